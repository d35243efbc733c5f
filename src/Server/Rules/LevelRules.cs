/*
 * Follows an account through the main levels with two separate markers. Frontier and BestWave say
 * how far it has fought and are moved by Record; RewardLevel and WaveRewardsTaken say how far it
 * has claimed wave rewards and are moved by ClaimWaveReward. HasReached compares the two, so
 * claiming can lag behind fighting but not overtake it. Sweep pays out a level without a fight and
 * moves neither marker.
 */
using Holtane.Server.Storage;

namespace Holtane.Server.Rules;

/// <summary>Progress through the main levels, their wave rewards and sweeps.</summary>
internal sealed class LevelRules(Player player) : PlayerRules(player)
{
    /// <summary>The level that sets the account's income: its frontier, or the last one once all are won.</summary>
    public TDMainLevelConfig Current => Tables.Levels.Find(State.Frontier) ?? Tables.Levels.dataList[^1];

    public S2C_FightLevelResultData Progress() => new()
    {
        max_level = State.Frontier,
        wave = State.BestWave,
        strength = Player.Energy.View(),
        reward_level_id = State.RewardLevel,
        receive_list = WaveRewardFlags(),
        today_sweet_info = Today.SweptLevels.ToDictionary(level => level.AsKey(), _ => 1),
        challenge_info = State.Challenges.ToDictionary(
            level => level.Key.AsKey(),
            level => level.Value.ToDictionary(type => type.Key.AsKey(), type => (int)type.Value)),
    };

    /// <summary>Notes how far a normal fight got; a win on the frontier opens the next level.</summary>
    public void Record(TDMainLevelConfig level, int waves, bool won)
    {
        // Wins on earlier levels count towards these achievements too; only the step below is
        // limited to the frontier.
        if (won)
        {
            Player.Achievements.Add(AchievementType.PassLevelCount, 1);
            Player.Achievements.Reach(AchievementType.PassLevel, level.id);
        }

        // A lost fight never lowers the best wave: with 8 reached, a try that clears 5 leaves 8. A
        // win starts the next level at 0.
        if (level.id == State.Frontier)
            (State.Frontier, State.BestWave) = won ? (After(level), 0) : (level.id, Math.Max(State.BestWave, waves));
    }

    public S2C_GetFightLevelRewardResult ClaimWaveReward(int levelId, int index)
    {
        var level = Refusal.UnlessListed(Tables.Levels, levelId);
        // An index outside the list, negative ones included, gives null and is refused.
        var reward = level.WaveRewards.ElementAtOrDefault(index) ?? throw new Refusal(EReplyCode.BadRequest);
        // Rewards are claimed level by level: every level before RewardLevel has been emptied, so
        // it counts as claimed, and a later one has to wait even if it is already won.
        Refusal.Unless(levelId >= State.RewardLevel, EReplyCode.AlreadyClaimed);
        Refusal.Unless(levelId == State.RewardLevel && HasReached(levelId, reward.wave), EReplyCode.NotEarned);
        Refusal.Unless(State.WaveRewardsTaken.Add(index), EReplyCode.AlreadyClaimed);
        // The last reward of a level moves the marker on and empties the set, since its indexes
        // refer to one level only. The reply is built afterwards and so shows the next level's
        // flags.
        if (State.WaveRewardsTaken.Count == level.WaveRewards.Count)
            (State.RewardLevel, State.WaveRewardsTaken) = (After(level), []);
        return new S2C_GetFightLevelRewardResult
        {
            reward = Bag.Give([new RewardItemData(reward.itemID, reward.itemCount)]),
            info = new S2C_GetFightLevelRewardLevelData { level_id = State.RewardLevel, list = WaveRewardFlags() },
        };
    }

    public S2C_SweetFightLevelResultData Sweep(int levelId)
    {
        var level = Refusal.UnlessListed(Tables.Levels, levelId);
        // Any state of the hard challenge other than None opens the sweep for this level.
        Refusal.Unless(Player.Challenges.StateOf(EFightType.HardFight, levelId) != ChallengeState.None, EReplyCode.LevelLocked);
        // Add returns false for a level already swept today, so the refusal comes before energy is
        // spent.
        Refusal.Unless(Today.SweptLevels.Add(levelId), EReplyCode.LimitReached);
        Player.Energy.Spend(Settings.Fights.EnergyCost);
        Player.Account.AddExp(level.fightExp);
        Player.Achievements.Add(AchievementType.SweepingCount, 1);
        return new S2C_SweetFightLevelResultData
        {
            level_id = levelId,
            sweet_count = 1,
            reward = Bag.Give(SweepLoot(level)),
            add_exp = level.fightExp,
            account_level = State.Level,
            account_exp = State.Exp,
            strength = Player.Energy.View(),
        };
    }

    /// <summary>
    /// Runs lazily: the drops are rolled while Bag.Give goes through the sequence, and going
    /// through it again would roll anew.
    /// </summary>
    private IEnumerable<RewardItemData> SweepLoot(TDMainLevelConfig level)
    {
        // At 50 percent, 2000 coins give 1000. The product is made as a long because it can exceed
        // an int before the division.
        yield return new RewardItemData(BagRules.Coin, Capped((long)level.totalCoinCheck * Settings.Fights.SweepCoinPercent / 100));
        for (var boss = 0; boss < level.bossCount; boss++)
        {
            // One roll for each boss; a roll beyond the chances gives null and adds nothing.
            if (Random.Drop(level.BossDrops ?? []) is { } drop)
                yield return new RewardItemData(drop.rewardID, drop.rewardCount);
        }
    }

    /// <summary>
    /// Levels before the frontier are won, so all their waves count, whatever BestWave says.
    /// </summary>
    private bool HasReached(int levelId, int wave) => levelId < State.Frontier || (levelId == State.Frontier && wave <= State.BestWave);

    /// <summary>
    /// After the last level's rewards the marker is an unlisted id: if level 40 is last and its
    /// nextId is 0, After gives 41. The last level is then shown with everything taken.
    /// </summary>
    private List<int> WaveRewardFlags() => Tables.Levels.Find(State.RewardLevel) is { } level
        ? [.. level.WaveRewards.Select((_, index) => Bit(State.WaveRewardsTaken.Contains(index)))]
        : [.. Tables.Levels.dataList[^1].WaveRewards.Select(_ => 1)];

    // Levels are told apart by comparing ids, so the frontier must grow even when the chain ends.
    private static int After(TDMainLevelConfig level) => Math.Max(level.nextId, level.id + 1);
}
