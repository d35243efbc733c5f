/*
 * Holds at most one fight per account, in State.Fight. Open replaces it, Current gives it while it
 * has no outcome, and Settle closes it by storing the outcome that the caller's pay function
 * returns. Enter and Leave wrap these for the normal fight, with Pay working out waves, experience
 * and loot. Revive and RefreshSkills count their uses on the fight itself, so a new fight starts
 * new counts.
 */
using Holtane.Server.Storage;

namespace Holtane.Server.Rules;

/// <summary>The normal fight, and what fights of every type share: one entry, one settlement, revives and refreshes.</summary>
internal sealed class FightRules(Player player) : PlayerRules(player)
{
    /// <summary>
    /// Once Settle has stored an outcome the fight no longer matches, so revives and refreshes
    /// after the end are refused.
    /// </summary>
    public Fight Current => State.Fight is { Outcome: null } fight ? fight : throw new Refusal(EReplyCode.NoOpenFight);

    /// <summary>Opens a fight, in place of one that was abandoned.</summary>
    public void Open(EFightType type, int levelId) =>
        State.Fight = new Fight { Type = type, LevelId = levelId, Day = Today.Day, StartedAt = Player.ClockTime };

    /// <summary>Pays for the open fight. The game repeats a leave whose reply was lost, and gets the first outcome again.</summary>
    public FightOutcome Settle(EFightType type, int levelId, FightReport report, Func<Fight, FightOutcome> pay)
    {
        var fight = State.Fight;
        // Without a fight the first comparison is false, so the second never touches null. Type
        // and level must both match, or a late leave could be paid from a different fight.
        Refusal.Unless(fight?.Type == type && fight.LevelId == levelId, EReplyCode.NoOpenFight);
        if (fight.Outcome is not null)
        {
            // A repeated leave returns here, before the kill counts are added and before pay is
            // called, so nothing is paid twice.
            Player.Achievements.PushAll();
            return fight.Outcome;
        }

        Player.Achievements.Add(AchievementType.KillEnemiesCount, report.Kills);
        Player.Achievements.Add(AchievementType.KillBossCount, report.BossKills);
        Player.Achievements.Add(AchievementType.FinishMaxSkill, report.MasteredSkills);
        return fight.Outcome = pay(fight);
    }

    public S2C_StrengthResultData Enter(int levelId)
    {
        Refusal.Unless(Refusal.UnlessListed(Tables.Levels, levelId).id <= State.Frontier, EReplyCode.LevelLocked);
        // Energy is spent before Open, so a refusal for lack of energy leaves the earlier fight in
        // place.
        Player.Energy.Spend(Settings.Fights.EnergyCost);
        Open(EFightType.NormalFight, levelId);
        return Player.Energy.View();
    }

    public S2C_LeaveFightLevelResultData Leave(int levelId, FightReport report)
    {
        var outcome = Settle(EFightType.NormalFight, levelId, report, _ => Pay(Tables.Levels.Require(levelId), report));
        return new S2C_LeaveFightLevelResultData
        {
            reward = Bag.Totals(outcome.Items),
            info = new S2C_LevelInfo { wave = outcome.Cleared, pass = Bit(outcome.Won) },
            cur_level = levelId,
            max_level = State.Frontier,
            wave = State.BestWave,
            add_exp = outcome.Exp,
            account_level = State.Level,
            account_exp = State.Exp,
        };
    }

    public S2C_RelifeResultData Revive()
    {
        const int pill = (int)EItemName.FuHuoDan;
        // The use is counted before the pill is paid: with 2 revives allowed, the third call is
        // refused without taking a pill.
        Refusal.Unless(++Current.Revives <= Settings.Fights.Revives, EReplyCode.LimitReached);
        return new S2C_RelifeResultData { cost_item = pill, rest_count = Bag.Pay(pill, 1) };
    }

    public S2C_RefreshSkillValueData RefreshSkills()
    {
        var rule = Tables.SkillRefreshes.Find((int)Current.Type);
        var refreshes = ++Current.SkillRefreshes;
        // A fight type without a row allows no refreshes. With a refreshCount of 3, the first call
        // leaves 2 and the fourth is refused; only the first can be free.
        Refusal.Unless(rule is not null && refreshes <= rule.refreshCount, EReplyCode.LimitReached);
        var free = refreshes == 1 && rule.isFirstFree == 1;
        return new S2C_RefreshSkillValueData
        {
            rest_gold_count = Bag.Pay(BagRules.Gold, free ? 0 : rule.cost),
            rest_refresh_count = rule.refreshCount - refreshes,
            is_free = Bit(free),
        };
    }

    private FightOutcome Pay(TDMainLevelConfig level, FightReport report)
    {
        var waves = report.WavesCleared(level);
        // Multiplying before dividing keeps the share of a partly won level: 100 experience for 7
        // of 15 waves gives 46, while 7 / 15 in whole numbers would be 0.
        var exp = level.fightExp * waves / level.Waves.Count;
        var loot = report.Loot(MostLoot(level));
        Bag.Give(loot);
        Player.Account.AddExp(exp);
        Player.Levels.Record(level, waves, report.Won);
        // Only the item ids are kept, because Leave answers with Bag.Totals for them, read when
        // the reply is built.
        return new FightOutcome(waves, report.Won, exp, [.. loot.Select(item => item.itemID)]);
    }

    /// <summary>
    /// The cap for an item assumes that each boss gave its largest drop: 3 bosses with drops of 2
    /// and 5 of one item allow 15. If coins are also a boss drop, Loot adds both coin caps
    /// together.
    /// </summary>
    private static IEnumerable<RewardItemData> MostLoot(TDMainLevelConfig level) => (level.BossDrops ?? [])
        .GroupBy(drop => drop.rewardID, (item, drops) => new RewardItemData(item, level.bossCount * drops.Max(d => d.rewardCount)))
        .Prepend(new RewardItemData(BagRules.Coin, level.totalCoinCheck));
}
