using Holtane.Server.Storage;

namespace Holtane.Server.Rules;

/// <summary>The daily tower contest: climbs, the ranking, floor rewards and the reward for the final rank.</summary>
internal sealed class TowerRules(Player player) : PlayerRules(player)
{
    /// <summary>What a climb reports when it fell on the first floor.</summary>
    private const string NoFloor = "0";

    private Tower Tower => Player.World.Tower;
    private Climbs Climbs => Player.Climbs;
    private string Me => Player.Identity.Id;

    public S2C_ClimbTowerValueData View()
    {
        Today.HasTowerFloors = true;
        var view = new S2C_ClimbTowerValueData
        {
            cfg = Tower.Floors(Today.Day),
            tower_cfg = Tower.FloorSettings(),
            recv_reward = Today.FloorRewardsTaken.ToDictionary(floor => floor.AsKey(), _ => 0),
        };
        if (State.UnsettledClimbDay is not { } day || day >= Today.Day)
            return view with { team_list = Ranking(Today.Day) };

        // Today's ranking is left empty, which makes the game ask again once it has shown the settlement.
        State.UnsettledClimbDay = null;
        return view with { team_list = [], old_team = Ranking(day), reward = Bag.Give(RankReward(Climbs.Rank(day, Me))) };
    }

    public S2C_EnterTowerValueData Enter()
    {
        Refusal.Unless(IsOpen(EFeature.Tower), EReplyCode.TowerClosed);
        Refusal.Unless(Today.HasTowerFloors, EReplyCode.TowerOutdated);
        Player.Fights.Open(EFightType.ClimbTower, levelId: 0);
        return new S2C_EnterTowerValueData { enter_count = ++Today.TowerEntries };
    }

    public S2C_LeaveTowerValueData Leave(FightReport report)
    {
        var outcome = Player.Fights.Settle(EFightType.ClimbTower, levelId: 0, report, climb => Record(climb, report.Floor));
        return new S2C_LeaveTowerValueData { floor_index = outcome.Cleared, team_list = Ranking(Today.Day) };
    }

    public S2C_TowerRewardValueData ClaimFloorReward(int floor)
    {
        var row = Refusal.UnlessListed(Tables.TowerFloors, TDTowerConfig.FloorIdBase + floor);
        Refusal.Unless(floor <= Climbs.Best(Today.Day, Me)?.Floor, EReplyCode.NotEarned);
        Refusal.Unless(Today.FloorRewardsTaken.Add(floor), EReplyCode.AlreadyClaimed);
        return new S2C_TowerRewardValueData { floor_index = floor, reward = Bag.Give(row.rewardItemList) };
    }

    /// <summary>The speed may change as often as the player likes, but only during a climb.</summary>
    public S2C_ChangeGameSpeedValueData ChangeSpeed()
    {
        Refusal.Unless(Player.Fights.Current.Type == EFightType.ClimbTower, EReplyCode.NoOpenFight);
        return new S2C_ChangeGameSpeedValueData { rest_count = MaxTotal };
    }

    private FightOutcome Record(Fight climb, string lastFloor)
    {
        var floors = Tower.Floors(climb.Day);
        var cleared = floors.IndexOf(lastFloor) + 1;
        var seconds = Player.ClockTime - climb.StartedAt;
        Refusal.Unless((cleared > 0 || lastFloor == NoFloor) && seconds >= 0, EReplyCode.TowerResultRejected);
        Player.Achievements.Add(AchievementType.ClimbTowerCount, 1);

        // A climb that ends after midnight comes too late for a ranking that others may have settled already.
        if (cleared > 0 && climb.Day == Today.Day)
        {
            Climbs.Record(climb.Day, new Climb(Me, Player.Identity.Tag, cleared, (int)seconds));
            State.UnsettledClimbDay = climb.Day;
        }

        return new FightOutcome(cleared, cleared == floors.Count, Exp: 0, Items: []);
    }

    private IEnumerable<RewardItemData> RankReward(int rank) =>
        Tables.TowerRankRewards.dataList.FirstOrDefault(band => band.rank <= rank && rank <= band.rankEnd)?.rewardItemList ?? [];

    /// <summary>The leaders and the player. Names come from the player number, never from what was typed to sign in.</summary>
    private Dictionary<string, S2C_ClimbTowerTeamData> Ranking(int day) => Climbs.Top(day, Settings.RankingSize)
        .Union(Climbs.Best(day, Me) is { } mine ? [mine] : [])
        .ToDictionary(
            climb => climb.Account,
            climb => new S2C_ClimbTowerTeamData { floor_index = climb.Floor, update_time = climb.Seconds, name = $"少侠{climb.Tag:X6}" });
}
