/*
 * Pays experience, coins and random materials for patrol minutes, at the offline rates of the
 * current level. Waiting previews the yield since State.PatrolSince, Claim pays it and moves that
 * start forward, and Quick pays a set number of minutes in exchange for energy. Both payments end
 * in Pay, which credits the bag, the account and the achievements and fills the reply.
 */
namespace Holtane.Server.Rules;

/// <summary>Idle income by the minute, at the rates of the current level, and the quick patrols that pay at once.</summary>
internal sealed class PatrolRules(Player player) : PlayerRules(player)
{
    private PatrolSettings Rules => Settings.Patrol;
    private TDMainLevelConfig Level => Player.Levels.Current;
    private long MinutesAway => (Now - State.PatrolSince) / TimeSpan.SecondsPerMinute;
    private int MinutesEarned => (int)Math.Min(MinutesAway, Rules.MaxMinutes);

    public S2C_GetPatrolRewardValueData Waiting() => new()
    {
        add_exp = Level.offlineExp * MinutesEarned,
        add_coin = Level.offlineCoin * MinutesEarned,
        item_count = Level.offlineUpItem * MinutesEarned,
        start_time = (int)State.PatrolSince,
        patrol_count = Today.QuickPatrols,
    };

    public S2C_ReceivePatrolRewardValueData Claim()
    {
        RequireOpen(EFeature.Patrol);
        // Read before PatrolSince moves, because the property is computed from it and would give 0
        // afterwards.
        var minutes = MinutesEarned;
        // Moves by whole minutes, so 130 seconds pay 2 minutes and leave 10 seconds counting.
        // Minutes beyond MaxMinutes are used up unpaid.
        State.PatrolSince += MinutesAway * TimeSpan.SecondsPerMinute;
        return Pay(minutes, new S2C_ReceivePatrolRewardValueData());
    }

    public S2C_QuickPatrolValueData Quick()
    {
        RequireOpen(EFeature.Patrol);
        // The count rises even when the limit refuses the patrol, since a refusal drops the
        // request's changes.
        Refusal.Unless(++Today.QuickPatrols <= Rules.QuickPerDay, EReplyCode.LimitReached);
        Player.Energy.Spend(Rules.QuickEnergyCost);
        var energy = Player.Energy.View();
        return Pay(Rules.QuickMinutes, new S2C_QuickPatrolValueData { strength_count = energy.count, strength_time = energy.time });
    }

    private TReply Pay<TReply>(int minutes, TReply reply) where TReply : S2C_ReceivePatrolRewardValueData
    {
        reply.reward = Bag.Give(Materials(minutes).Prepend(new RewardItemData(BagRules.Coin, Level.offlineCoin * minutes)));
        reply.add_exp = Level.offlineExp * minutes;
        Player.Account.AddExp(reply.add_exp);
        Player.Achievements.Add(AchievementType.PatrolCount, Bit(minutes > 0));
        (reply.account_level, reply.account_exp, reply.patrol_count) = (State.Level, State.Exp, Today.QuickPatrols);
        return reply;
    }

    // The fraction of an item becomes a chance, so collecting often loses nothing on the whole.
    private IEnumerable<RewardItemData> Materials(int minutes)
    {
        var kinds = Cell.Pieces(Level.offlineItemList);
        // A yield of 2.4 gives 2 items, or 3 when the draw is at least 0.6.
        var count = (int)(Level.offlineUpItem * minutes + Random.NextDouble());
        return Enumerable.Range(0, count).Select(_ => new RewardItemData(Random.Pick(kinds).Int(0), 1));
    }
}
