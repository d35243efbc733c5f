/*
 * Lists the unlocked talents and unlocks new ones, checking the preceding talent and the account
 * level before payment.
 */
namespace Holtane.Server.Rules;

/// <summary>The talent tree.</summary>
internal sealed class TalentRules(Player player) : PlayerRules(player)
{
    public Dictionary<string, int> All() => State.Talents.ToDictionary(talent => talent.AsKey(), _ => 1);

    public S2C_GiftCostData Unlock(int talentId)
    {
        RequireOpen(EFeature.Talents);
        var talent = Refusal.UnlessListed(Tables.Talents, talentId);
        Refusal.Unless(talent.preId == 0 || State.Talents.Contains(talent.preId), EReplyCode.TalentLocked);
        Refusal.Unless(State.Level >= talent.levelRequirement, EReplyCode.AccountLevelLow);
        // Add returns false for a talent already held, which refuses it before payment. A refusal
        // while paying drops the addition too.
        Refusal.Unless(State.Talents.Add(talentId), EReplyCode.AlreadyClaimed);
        return new S2C_GiftCostData { cost_id = talent.costType, rest_count = Bag.Pay(talent.costType, talent.costAmount) };
    }
}
