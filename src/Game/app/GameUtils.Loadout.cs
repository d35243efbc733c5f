/*
 * Adds up a side's attack from the account's save data, and words what single pieces and runes
 * contribute. The total takes the bare attack of the captain or the guards, then what worn
 * equipment, unlocked talents and slotted runes add for that side. The save system is read afresh
 * on each call, so a change of gear shows in the next result.
 */
namespace Holtane.Game.Shell;

// What the account's worn equipment, runes and talents come to.
public static partial class GameUtils
{
    /// <summary>The attack that a fight starts with.</summary>
    public static int GetTotalAttackByJob(EBallJob ballJob)
    {
        // Every job other than PlayerBall is counted as the guards'.
        bool isPlayer = ballJob == EBallJob.PlayerBall;
        float bare = isPlayer ? GameSetting.playerBallInitAttack : GameSetting.minionBallInitAttack;
        return (int)MathF.Ceiling(bare + EquipmentAttack(isPlayer) + TalentAttack(isPlayer) + RuneAttack(isPlayer));
    }

    /// <summary>The attack of a piece at the level of the slot that holds it.</summary>
    public static float GetEquipmentTotalAttack(ClientEquipmentData piece) =>
        GetEquipmentTotalAttack(piece.equipmentID, App.saveSystem.GetEquipmentLevel(piece.uid), piece.equipmentQuality);

    public static string GetMainAttrStr(ClientEquipmentData equipmentData, bool isAdd, bool isApplyColor) =>
        GetMainAttrStr(equipmentData, App.saveSystem.GetEquipmentLevel(equipmentData.uid), isAdd, isApplyColor);

    /// <summary>
    /// Taking the level as an argument allows text for a level other than the slot's present one.
    /// </summary>
    public static string GetMainAttrStr(ClientEquipmentData equipmentData, int level, bool isAdd, bool isApplyColor)
    {
        float attack = GetEquipmentTotalAttack(equipmentData.equipmentID, level, equipmentData.equipmentQuality);
        return AttackText(equipmentData.ServesCaptain, attack, isAdd, isApplyColor);
    }

    public static string GetMainAttrStr(ClientRuneData runeData, bool isAdd, bool isApplyColor) =>
        RuneAttackText(runeData, isPlayer: true, isAdd, isApplyColor) + " "
        + RuneAttackText(runeData, isPlayer: false, isAdd, isApplyColor);

    public static string RuneAttackText(ClientRuneData rune, bool isPlayer, bool isAdd, bool isApplyColor) =>
        AttackText(isPlayer, GetRuneTotalAttack(rune.runeID, rune.runeQuality, isPlayer), isAdd, isApplyColor);

    /// <summary>
    /// A piece counts for one side only. An empty slot yields null, which equals neither true nor
    /// false, and so adds 0 to both.
    /// </summary>
    private static float EquipmentAttack(bool isPlayer) => App.saveSystem.m_equipmentPositionDataList
        .Select(slot => App.saveSystem.WornIn(slot.equipmentType))
        .Sum(piece => piece?.ServesCaptain == isPlayer ? GetEquipmentTotalAttack(piece) : 0);

    /// <summary>
    /// Talents add their attrGrow as it stands, with no rounding before the final total.
    /// </summary>
    private static float TalentAttack(bool isPlayer) => TDGiftUpgradeConfigTable.dataList
        .Where(talent => (EAttrName)talent.attrType == (isPlayer ? EAttrName.PlayerBallAttack : EAttrName.MinionBallAttack))
        .Where(talent => App.saveSystem.IsGiftUnlock(talent.iD))
        .Sum(talent => talent.attrGrow);

    /// <summary>
    /// Unlike a piece of equipment, one rune can add to both sides, each through its own attribute.
    /// </summary>
    private static float RuneAttack(bool isPlayer) => App.saveSystem.m_runePositionDataList
        .Select(slot => App.saveSystem.GetRuneDataByUID(slot.runeUID))
        .Sum(rune => rune is null ? 0 : GetRuneTotalAttack(rune.runeID, rune.runeQuality, isPlayer));
}
