/*
 * Works out the attack that one piece of equipment or one rune gives, from its table row and its
 * quality's row, and words such an amount for display. Both totals are rounded up to whole
 * numbers, which the loadout sums then add together.
 */
using static System.FormattableString;

namespace Holtane.Game.Shell;

// What equipment and runes add to the attack of the captain's and the guards' balls.
public static partial class GameUtils
{
    private const int MainAttributeEffect = 1;

    public static float GetEquipmentTotalAttack(int equipmentID, int equipmentLevel, int equipmentQuality)
    {
        var equipment = TDEquipmentConfigTable.Require(equipmentID);
        var quality = TDEquipmentQualityConfigTable.Require(equipmentQuality);
        // An effect's place in the list decides whether this quality unlocks it; locked, missing
        // or other kinds of effect add 0.
        float bonus = equipment.ExtraEffects
            .Where((_, index) => quality.UnlocksEffect(index))
            .Select(extra => TDEffectsConfigTable.Find(extra.effectId))
            .Sum(effect => effect?.effectType == MainAttributeEffect ? effect.effectParams : 0);
        // Quality scales only the base, and level 1 adds no growth: base 100, ratio 1.5, growth
        // 10, level 3 and bonus 0.5 give (150 + 20) * 1.5 = 255.
        float attack = equipment.mainEffectValue * quality.baseAttrRatio + equipment.mainEffectGrowValue * (equipmentLevel - 1);
        return MathF.Ceiling((bonus + 1) * attack);
    }

    public static bool EquipmentSecondEffectIsUnlock(int effectIndex, int equipmentQuality) =>
        TDEquipmentQualityConfigTable.Require(equipmentQuality).UnlocksEffect(effectIndex);

    public static float GetRuneTotalAttack(int runeID, int runeQuality, bool isPlayer)
    {
        var attribute = isPlayer ? EAttrName.PlayerBallAttack : EAttrName.MinionBallAttack;
        // A rune without this attribute counts as 0.
        int attack = TDRuneConfigTable.Require(runeID).attrDic.GetValueOrDefault((int)attribute);
        return MathF.Ceiling(TDRuneQualityConfigTable.Require(runeQuality).attrRate * attack);
    }

    /// <summary>"队长攻击+120" or "卫兵攻击-40", on request in green for a gain and red for a loss.</summary>
    public static string AttackText(bool isPlayer, float attack, bool isAdd, bool isApplyColor)
    {
        string text = Invariant($"{(isPlayer ? "队长攻击" : "卫兵攻击")}{(isAdd ? "+" : "-")}{attack}");
        return isApplyColor ? $"<color={(isAdd ? "green" : "red")}>{text}</color>" : text;
    }
}
