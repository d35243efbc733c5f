/*
 * Lists pictures of the main screen as it looks for accounts at various stages, and of the panels
 * opened from it. A shot's `From` picks the account, and its play taps, wins fights or passes time
 * until the wanted state shows. Three helpers cover what a line cannot: one opens the level-up
 * panel directly, one spends the free energy refills, and one claims sign-in rewards over several
 * days.
 */
namespace Holtane.Gallery;

/// <summary>The fight tab and the small forms that it leads to.</summary>
internal sealed class HomeAlbum : Album
{
    /// <summary>
    /// A shot signs in with one level fewer passed, so 10 gives an account with 9 passed levels and
    /// the picture "home-level-10".
    /// </summary>
    private static readonly int[] m_lastLevelsOfRegions = [10, 20, 25, 30];

    protected override IEnumerable<Shot> Shots =>
    [
        new("home", _ => { }),
        new("home-beginner", _ => { }) { From = Accounts.Beginner },
        .. m_lastLevelsOfRegions.Select(level => new Shot($"home-level-{level}", _ => { }) { From = () =>
            Player.SignedIn(passedLevels: level - 1) }),
        new("home-locked-level", player => player.Tap("NextLevelBtn")),
        new("home-elite", player => player.ReportWin(12, EFightType.HardFight).Tap("LastLevelBtn").Tap("HardToggle")),
        new("home-master-preview", player => player.Tap("MasterToggle").Tap("FightLevelRewardBtn")),
        new("home-unlocking", player => player.ReportWin(13).TakeRewards().ReturnToMainScreen()) { Pause = 0.9f },
        new("home-stay-tuned", player => player.ReportWin(30).TakeRewards().Tap("NextLevelBtn"))
        {
            From = () => Player.SignedIn(passedLevels: 29),
        },
        new("home-chest-countdown", player => player.ReportWin(0, EFightType.RewardFight).PassTime(hours: 3).ReturnToMainScreen()),
        new("home-level-up", player => ShowLevelUp(player, levelsGained: 2)),
        new("home-level-up-many", player => ShowLevelUp(player, levelsGained: 14)),
        new("home-monster-chest", player => player.Tap("RewardBtn")),
        new("home-energy", player => player.Tap("StrengthBtn")),
        new("home-energy-used-up", UseUpFreeRefills),
        new("home-patrol", player => player.Tap("PatrolBtn")),
        new("home-patrol-empty", player => player.Tap("PatrolBtn")) { From = () => Player.SignedIn(passedLevels: 3) },
        new("home-check-in", player => CheckIn(player, days: 2).PassTime(days: 1).Tap("DailyCheckBtn")),
        new("home-check-in-week-done", player => CheckIn(player, days: 7).Tap("DailyCheckBtn")),
    ];

    /// <summary>
    /// Leaves the account's level alone: the panel is given a range that ends at the current level.
    /// At level 20, a gain of 2 shows 18 to 20.
    /// </summary>
    private static void ShowLevelUp(Player player, int levelsGained)
    {
        int level = player.Mirror.GetPlayerLevel();
        player.Open<LevelUpPanel>(Path.UIForm_LevelUpPanel, LevelUpPanelData.Between(level - levelsGained, level, UIGroup.MainGame));
    }

    private static void UseUpFreeRefills(Player player)
    {
        // The refill button is tapped in the panel that this opens, so it must come before the
        // loop.
        player.Tap("StrengthBtn");
        while (player.Mirror.GetRecoverStrengthRemainADCount() > 0)
            player.Tap("FreeStrengthBtn").TakeRewards();
    }

    /// <summary>
    /// Passes a day before each claim, so no two claims share a day. A caller that wants an
    /// unclaimed reward on show must pass one more day afterwards.
    /// </summary>
    private static Player CheckIn(Player player, int days)
    {
        for (int day = 0; day < days; day++)
        {
            player.PassTime(days: 1).Do(client => client.ReceiveSignInReward());
            player.TakeRewards();
        }
        return player;
    }
}
