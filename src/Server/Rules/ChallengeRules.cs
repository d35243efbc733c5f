/*
 * Opens and settles hard, master and reward fights and pays what they earn. Enter checks that the
 * fight is open and registers it with Player.Fights; Leave passes the report to Settle there, with
 * a callback that records a level or pays loot. A won level moves from None to Passed, and
 * ClaimReward moves it on to Rewarded. The reward fight has no chest: it pays at once and then
 * waits until State.NextRewardFight.
 */
using Holtane.Server.Storage;

namespace Holtane.Server.Rules;

/// <summary>The fights that cost no energy: hard and master levels with their chests, and the reward fight.</summary>
internal sealed class ChallengeRules(Player player) : PlayerRules(player)
{
    /// <summary>In hundredths. The game scales this fight to the player's attack by itself.</summary>
    private const int RewardFightDifficulty = 100;

    /// <summary>
    /// A level or type with no entry reads as None, so callers need not check for missing
    /// dictionaries.
    /// </summary>
    public ChallengeState StateOf(EFightType type, int levelId) =>
        State.Challenges.GetValueOrDefault(levelId)?.GetValueOrDefault((int)type) ?? ChallengeState.None;

    public S2C_GetRewardFightLevelTickValueData NextRewardFight() => new() { next_tick = (int)State.NextRewardFight };

    public S2C_EnterOtherFightLevelResultData Enter(EFightType type, int levelId)
    {
        if (type == EFightType.RewardFight)
            EnterRewardFight(levelId);
        else
            EnterLevel(type, Level(type, levelId).id);
        return new S2C_EnterOtherFightLevelResultData { battle_type = (int)type, difficuty = RewardFightDifficulty };
    }

    public S2C_LeaveOtherFightLevelResultData Leave(EFightType type, int levelId, FightReport report)
    {
        // Null marks the reward fight, which is not looked up in the level table; it picks the
        // callback below and keeps pass_level at 0.
        var level = type == EFightType.RewardFight ? null : Level(type, levelId);
        var outcome = Player.Fights.Settle(type, levelId, report, _ => level is null ? PayLoot(report) : Record(type, level, report));
        // Filled in after Settle, so next_refresh_tick already holds the new waiting time when a
        // reward fight has just been paid.
        return new S2C_LeaveOtherFightLevelResultData
        {
            battle_type = (int)type,
            pass_level = outcome.Won ? level?.id ?? 0 : 0,
            reward = Bag.Totals(outcome.Items),
            next_refresh_tick = (int)State.NextRewardFight,
        };
    }

    public S2C_ReceiveOtherFightLevelRewardResultData ClaimReward(EFightType type, int levelId)
    {
        var level = Level(type, levelId);
        Refusal.Unless(StateOf(type, levelId) != ChallengeState.None, EReplyCode.NotEarned);
        Refusal.Unless(StateOf(type, levelId) != ChallengeState.Rewarded, EReplyCode.AlreadyClaimed);
        // Both lookups are sure to succeed, since the checks above have ruled out None.
        State.Challenges[levelId][(int)type] = ChallengeState.Rewarded;
        return new S2C_ReceiveOtherFightLevelRewardResultData
        {
            reward = Bag.Give(type == EFightType.HardFight ? level.HardRewards : level.MasterRewards),
            level_id = levelId,
            battle_type = (int)type,
        };
    }

    /// <summary>
    /// Keeps the reward fight, and any other type, out of the paths that deal in levels and chests.
    /// </summary>
    private TDMainLevelConfig Level(EFightType type, int levelId)
    {
        Refusal.Unless(type is EFightType.HardFight or EFightType.MasterFight, EReplyCode.BadRequest);
        return Refusal.UnlessListed(Tables.Levels, levelId);
    }

    private void EnterLevel(EFightType type, int levelId)
    {
        // A hard level opens once the frontier has passed it: with the frontier at 5, level 4 is
        // open and 5 is not. A master level needs the hard fight of the same level won, whether or
        // not its chest is claimed.
        var open = type == EFightType.HardFight
            ? levelId < State.Frontier
            : StateOf(EFightType.HardFight, levelId) != ChallengeState.None;
        Refusal.Unless(open, EReplyCode.LevelLocked);
        Player.Fights.Open(type, levelId);
    }

    private void EnterRewardFight(int levelId)
    {
        Refusal.Unless(levelId == RewardFightTerms.EntryLevel, EReplyCode.BadRequest);
        RequireOpen(EFeature.RewardFight);
        Refusal.Unless(Now >= State.NextRewardFight, EReplyCode.NotOpenYet);
        // The request names EntryLevel, but the fight is opened under ExitLevel.
        Player.Fights.Open(EFightType.RewardFight, RewardFightTerms.ExitLevel);
    }

    private FightOutcome Record(EFightType type, TDMainLevelConfig level, FightReport report)
    {
        if (report.Won)
        {
            State.Challenges.TryAdd(level.id, []);
            // TryAdd leaves an earlier state alone, so winning again after the claim keeps
            // Rewarded and does not refill the chest. The achievement still counts each win.
            State.Challenges[level.id].TryAdd((int)type, ChallengeState.Passed);
            Player.Achievements.Add(AchievementType.PassLevelCount, 1);
        }

        return new FightOutcome(report.WavesCleared(level), report.Won, Exp: 0, Items: []);
    }

    private FightOutcome PayLoot(FightReport report)
    {
        // The caps on the reported loot come from the coin rate of the player's current level, so
        // they grow with progress.
        var loot = report.Loot(Player.World.RewardFight.Caps(Player.Levels.Current.offlineCoin));
        Bag.Give(loot);
        // The wait starts when the fight is settled, won or lost. With RewardFightHours at 4 it
        // would be 14,400 seconds.
        State.NextRewardFight = Now + Settings.Fights.RewardFightHours * TimeSpan.SecondsPerHour;
        return new FightOutcome(Bit(report.Won), report.Won, Exp: 0, [.. loot.Select(item => item.itemID)]);
    }
}
