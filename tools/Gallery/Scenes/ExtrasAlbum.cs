/*
 * Lists the shots of the mail, the tower, the achievements, the wave rewards and the settings.
 * Most entries tap through the forms by the names of their nodes, so renaming a node breaks the
 * scenes that tap it. WithLetters, Read, OpenContest and ShowFinishedAchievement hold the longer
 * preparations.
 */
using Holtane.Server;

namespace Holtane.Gallery;

/// <summary>The mail, the tower, the achievements, the wave rewards and the settings.</summary>
internal sealed class ExtrasAlbum : Album
{
    /// <summary>
    /// One entry for each rival, giving the floor reached. The rival scene taps a head on floor 12,
    /// so that floor must stay occupied.
    /// </summary>
    private static readonly int[] m_rivalFloors = [12, 9, 9, 7, 7, 5, 4, 4, 4, 4, 4, 4, 4, 4, 2, 2, 2, 1];

    /// <summary>
    /// The first letter has items attached and the second has none, which gives the two mail views
    /// something different to show.
    /// </summary>
    private static readonly WelcomeMail[] m_letters =
    [
        new("维护补偿", "昨夜山门修缮，耽误了少侠赶路。\n\n薄礼一份，还请笑纳。", new Dictionary<int, int>
        {
            [9001] = 2000, [9002] = 30, [3001] = 20, [2001] = 5, [8001] = 1,
        }),
        new("船家捎来的口信", "湖上起了大雾，蟹将军又在渡口作乱。少侠若是路过，千万小心它的硬壳。", new Dictionary<int, int>()),
    ];

    protected override IEnumerable<Shot> Shots =>
    [
        new("mail", player => Read(player, 2).Tap("MailDetalsPanel/Sheet/CloseBtn")) { From = WithLetters },
        new("mail-attachment", player => Read(player, 1)) { From = WithLetters },
        new("mail-letter", player => Read(player, 2)) { From = WithLetters },
        new("mail-empty", player => player.Tap("MailBtn").Tap("GetAllBtn").TakeRewards()),
        new("tower-empty", player => player.Tap("ClimbTowerBtn")),
        new("tower-climbing", player => OpenContest(player)) { Pause = 0.75f },
        new("tower", player => OpenContest(player).Tap("Floor1/ClimbTowerFloorRewardItem/OpenBtn").TakeRewards()) { Pause = 2 },
        new("tower-rival", player => OpenContest(player).Wait(2).Tap("Floor12/ClimbTowerTeamHeadItem")),
        new("tower-chest", player => player.Tap("ClimbTowerBtn").Tap("Floor8/ClimbTowerFloorRewardItem/OpenBtn")),
        new("tower-rules", player => player.Tap("ClimbTowerBtn").Tap("RuleBtn")),
        new("achievements", player => player.Tap("AchievementBtn")),
        new("achievements-finished", ShowFinishedAchievement),
        new("wave-rewards", player => player.Tap("FightLevelRewardBtn").Tap("0/ReceiveBtn").TakeRewards()),
        new("wave-rewards-unearned", player => player.Tap("FightLevelRewardBtn")) { From = Accounts.Beginner },
        new("settings", player => player.Tap("HeadBtn")),
        new("settings-privacy", player => player.Tap("HeadBtn").Tap("PrivacyBtn")),
        new("settings-cheats", player => player.Open<TestPanel>(Path.UIForm_TestPanel)),
    ];

    /// <summary>
    /// The letters are added after the server's own welcome mail, which is kept.
    /// </summary>
    private static Player WithLetters() =>
        Player.SignedIn(backend: new Backend { Server = server => server with { WelcomeMail = [.. server.WelcomeMail, .. m_letters] } });

    /// <summary>
    /// The inner taps run first and open the mail box, then the chosen cell is tapped. Cells are
    /// ordered by height, so index 0 is the topmost, and an index past the last cell throws.
    /// </summary>
    private static Player Read(Player player, int index) =>
        player.Tap(player.Tap("MailBtn").Settle().Wait(0.3f).FindAll("MailItem").OrderByDescending(cell => cell.WorldPosition.Y)
            .ElementAt(index));

    private static Player OpenContest(Player player)
    {
        // All climbs are reported before the tower is opened. Adding the index keeps times on one
        // floor apart: the two rivals on floor 7 get 493 and 494 seconds against the player's 452.
        player.ReportClimb(floor: 7, seconds: 452);
        foreach (var (index, floor) in m_rivalFloors.Index())
            player.RivalClimbs($"对手{index}", floor, seconds: floor * 70 + index);
        return player.Tap("ClimbTowerBtn").Settle();
    }

    private static void ShowFinishedAchievement(Player player)
    {
        var first = TDAchievementConfigTable.dataList[0];
        // The mirror is changed before the form opens. The value passed is the index of the last
        // requirement, so 4 when there are five.
        player.Mirror.UpdateAchievementDetailsRecvData(first.iD.AsKey(), first.taskRequirementList.Count - 1);
        player.Tap("AchievementBtn").Settle();
        // Single throws unless exactly one scroll view has this name.
        var list = player.FindAll("List").OfType<ScrollView>().Single();
        list.JumpTo(list.MaxOffset);
    }
}
