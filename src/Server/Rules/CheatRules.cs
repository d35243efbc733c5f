namespace Holtane.Server.Rules;

/// <summary>The shortcuts of the cheat panel. They skip the rules of play, but never leave an impossible account.</summary>
internal sealed class CheatRules(Player player) : PlayerRules(player)
{
    public void SetItem(int item, int count)
    {
        RequireCount(count, MaxTotal);
        Bag.Set(Refusal.UnlessListed(Tables.Items, item).iD, count);
    }

    public S2C_StrengthResultData AddEnergy(int amount)
    {
        RequireCount(amount, MaxTotal);
        Player.Energy.Add(amount);
        return Player.Energy.View();
    }

    public Dictionary<string, S2C_EquipmentData> AddEquipment(int id, int quality, int count)
    {
        Refusal.UnlessListed(Tables.Equipment, id);
        Refusal.UnlessListed(Tables.EquipmentQualities, quality);
        RequireCount(count, Settings.BagSize);
        return Player.Equipment.View([.. Enumerable.Range(0, count).Select(_ => Player.Equipment.Add(id, quality))]);
    }

    public S2C_ModifyFightLevelResult SetLevel(int levelId)
    {
        (State.Frontier, State.BestWave) = (Refusal.UnlessListed(Tables.Levels, levelId).id, 0);
        return new S2C_ModifyFightLevelResult { level_id = levelId, wave = 0 };
    }

    public void SetPatrolTime(int minutes)
    {
        RequireCount(minutes, Now / TimeSpan.SecondsPerMinute);
        State.PatrolSince = Now - minutes * TimeSpan.SecondsPerMinute;
    }

    public void ResetQuickPatrols() => Today.QuickPatrols = 0;

    /// <summary>Sets the days checked in so far, and leaves today's still to be claimed.</summary>
    public S2C_GetSignInValueData SetCheckInDay(int days)
    {
        RequireCount(days, MaxTotal);
        (State.CheckIns, State.LastCheckIn, Today.CheckedIn) = (days, 0, false);
        return Player.CheckIn.View();
    }

    /// <summary>Dates today's climb yesterday, so that the next look at the tower settles it.</summary>
    public void MoveClimbToYesterday()
    {
        if (State.UnsettledClimbDay != Today.Day)
            return;

        Player.Climbs.Move(Player.Identity.Id, Today.Day, Today.Day - 1);
        State.UnsettledClimbDay = Today.Day - 1;
        Today.HasTowerFloors = false;
        Today.FloorRewardsTaken.Clear();
    }

    private static void RequireCount(int count, long most) => Refusal.Unless(count >= 0 && count <= most, EReplyCode.BadRequest);
}
