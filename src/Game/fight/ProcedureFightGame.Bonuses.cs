/*
 * Raises the attributes of the balls and the home line, at the start of a fight and whenever a
 * caller adds a bonus later. CreateDataBall first makes two records, one for the player ball and
 * one shared by the minions. Talents and then worn runes pass through AddAttrValue, which sends
 * each value to its record. Both records and homeData must exist before the first bonus arrives.
 */
namespace Holtane.Game.Fight;

// The attributes that balls share, and how talents, runes and equipment raise them.
public sealed partial class ProcedureFightGame
{
    public DataBallAttr playerBallAttrData { get; private set; } = null!;

    public DataBallAttr minionBallAttrData { get; private set; } = null!;

    /// <summary>
    /// Every job but the player's gets the minion record, even EnemyChange, though such a ball
    /// carries a deep copy of its own that later bonuses do not reach.
    /// </summary>
    public DataBallAttr GetDataAttrByJob(EBallJob job) => job == EBallJob.PlayerBall ? playerBallAttrData : minionBallAttrData;

    /// <summary>Counts take the whole part of the value; a bonus to the number of balls always adds exactly one.</summary>
    public void AddAttrValue(EAttrName attrName, float value)
    {
        // The cast drops the fraction towards zero, so 2.9 adds 2 and 0.9 adds nothing.
        var (player, minions, whole) = (playerBallAttrData, minionBallAttrData, (int)value);
        // An attribute with no arm here gives null, so an unknown number from a table is passed
        // over without an error.
        Action? apply = attrName switch
        {
            EAttrName.PlayerBallAttack => () => player.AddAttack(value),
            EAttrName.MinionBallAttack => () => minions.AddAttack(value),
            EAttrName.PlayerBallMaxHitCount => () => player.AddMaxHitCount(whole),
            EAttrName.MinionBallMaxHitCount => () => minions.AddMaxHitCount(whole),
            EAttrName.MinionBallCount => () => AddDataBallAndCreateEntity(),
            EAttrName.PlayerBallBaoJiRadio => () => player.AddBaoJiRadio(value),
            EAttrName.MinionBallBaoJiRadio => () => minions.AddBaoJiRadio(value),
            EAttrName.PlayerBallBaoJiDamageRadio => () => player.AddBaoJiDamageRadio(value),
            EAttrName.MinionBallBaoJiDamageRadio => () => minions.AddBaoJiDamageRadio(value),
            EAttrName.HomeHP => () => homeData.hp += whole,
            EAttrName.PlayerBallCantDeadCount => () => player.AddCantDeadCount(whole),
            EAttrName.MinionBallCantDeadCount => () => minions.AddCantDeadCount(whole),
            EAttrName.FirstChoiceSkillInAdvanceRound => () => homeData.firstChoicesSkillInAdvanceRound += whole,
            EAttrName.DodgeRadio => () => homeData.AddDodgeRadio(value),
            EAttrName.UpgradSkillTwoLevelRadio => () => homeData.AddSkillUpgradTwoLevelRadio(value),
            EAttrName.PlayerBallSkillDamageRadio => () => player.AddSkillDamageRadio(value),
            EAttrName.MinionBallSkillDamageRadio => () => minions.AddSkillDamageRadio(value),
            _ => null,
        };
        apply?.Invoke();
    }

    private void ApplyGift()
    {
        foreach (string id in App.saveSystem.m_allGiftData?.value?.Keys.AsEnumerable() ?? [])
        {
            if (TDGiftUpgradeConfigTable.Find(Cell.ToInt(id)) is { } talent)
                AddAttrValue((EAttrName)talent.attrType, talent.attrGrow);
        }
    }

    private void ApplyRuneAttr()
    {
        foreach (var rune in RuneSkillManager.WornRunes())
        {
            try
            {
                // Each piece holds the attribute's number and then its value; a rune with no row
                // is read as a blank text rather than null.
                foreach (var bonus in Cell.Pieces(TDRuneConfigTable.Find(rune.runeID)?.attrType ?? ""))
                    ApplyRuneBonus(rune, (EAttrName)bonus.Int(0), bonus.Float(1));
            }
            catch (Exception failure) when (failure is FormatException or OverflowException)
            {
                // A malformed entry costs this rune the rest of its bonuses, and the others nothing.
            }
        }
    }

    // A rune's attack grows with its quality, by the formula that the equipment page shows.
    private void ApplyRuneBonus(ClientRuneData rune, EAttrName attrName, float value)
    {
        // For the two attacks the table only says that the rune has the bonus; its size comes from
        // the rune's id and quality.
        if (attrName is EAttrName.PlayerBallAttack or EAttrName.MinionBallAttack)
            value = GameUtils.GetRuneTotalAttack(rune.runeID, rune.runeQuality, attrName == EAttrName.PlayerBallAttack);
        AddAttrValue(attrName, value);
    }
}
