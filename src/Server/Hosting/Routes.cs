/*
 * Declares the table that ties each endpoint to the rule answering it. Gateway.Handle looks up a
 * POST's path here, and Gateway.Serve then calls the route's Answer with a Player built for that
 * request and its form. Ask puts the rule's result in the reply's value, while Tell runs a rule
 * for its effect and sends a reply without one. The lambdas hold no state of their own: they only
 * turn form fields into typed arguments and pass them on, so limits, prices and ownership are left
 * to the rules.
 */
using static Holtane.Server.Hosting.Route;

namespace Holtane.Server.Hosting;

/// <summary>Which rule answers which endpoint, given the player <c>p</c> and the request's form <c>f</c>.</summary>
internal static class Routes
{
    /// <summary>
    /// Built once, on first use. The key is the base path plus the endpoint's path, matched exactly
    /// and with regard to case; two endpoints with the same path would make ToDictionary throw and
    /// leave the table unusable. The numbers are places in the endpoint's declared Fields, so
    /// reordering those means changing them here too. Arguments are read before the rule is called,
    /// so a malformed field refuses the request before the rule changes anything: in LeaveFight,
    /// f.Int(0) is parsed first, then f.Report(1), and only then does Leave run.
    /// </summary>
    public static IReadOnlyDictionary<string, Route> ByPath { get; } = new[]
    {
        Ask(Endpoints.Login, (p, _) => p.Account.SignIn()),
        Ask(Endpoints.GetClientData, (p, _) => p.State.ClientData),
        Tell(Endpoints.SetClientData, (p, f) => p.Account.KeepClientData(f.Text(0))),
        Ask(Endpoints.GetServerTime, (p, _) => p.Account.ServerTime()),

        Ask(Endpoints.GetLevels, (p, _) => p.Levels.Progress()),
        Ask(Endpoints.EnterFight, (p, f) => p.Fights.Enter(f.Int(0))),
        Ask(Endpoints.LeaveFight, (p, f) => p.Fights.Leave(f.Int(0), f.Report(1))),
        Ask(Endpoints.EnterOtherFight, (p, f) => p.Challenges.Enter(f.Choice<EFightType>(0), f.Int(1))),
        Ask(Endpoints.LeaveOtherFight, (p, f) => p.Challenges.Leave(f.Choice<EFightType>(0), f.Int(1), f.Report(2))),
        Ask(Endpoints.Sweep, (p, f) => p.Levels.Sweep(f.Int(0))),
        Ask(Endpoints.ClaimWaveReward, (p, f) => p.Levels.ClaimWaveReward(f.Int(0), f.Int(1))),
        Ask(Endpoints.ClaimChallengeReward, (p, f) => p.Challenges.ClaimReward(f.Choice<EFightType>(0), f.Int(1))),
        Ask(Endpoints.GetRewardFightTick, (p, _) => p.Challenges.NextRewardFight()),
        Ask(Endpoints.Revive, (p, _) => p.Fights.Revive()),
        Ask(Endpoints.RefreshSkill, (p, _) => p.Fights.RefreshSkills()),
        Ask(Endpoints.CheckEnergy, (p, _) => p.Energy.View()),
        Ask(Endpoints.RefillEnergy, (p, f) => p.Energy.Refill(bought: f.Flag(0))),
        Ask(Endpoints.GetPatrol, (p, _) => p.Patrol.Waiting()),
        Ask(Endpoints.ClaimPatrol, (p, _) => p.Patrol.Claim()),
        Ask(Endpoints.QuickPatrol, (p, _) => p.Patrol.Quick()),
        Ask(Endpoints.CheatAddEnergy, (p, f) => p.Cheats.AddEnergy(f.Int(0))),
        Ask(Endpoints.CheatSetLevel, (p, f) => p.Cheats.SetLevel(f.Int(0))),
        Tell(Endpoints.CheatSetPatrolTime, (p, f) => p.Cheats.SetPatrolTime(f.Int(0))),
        Tell(Endpoints.CheatResetQuickPatrols, (p, _) => p.Cheats.ResetQuickPatrols()),

        Ask(Endpoints.GetEquipment, (p, _) => p.Equipment.All()),
        Ask(Endpoints.GetEquipmentSlots, (p, _) => p.Equipment.Slots()),
        Tell(Endpoints.WearEquipment, (p, f) => p.Equipment.Wear(f.Int(0), wear: f.Flag(1))),
        Ask(Endpoints.UpgradeSlot, (p, f) => p.Equipment.UpgradeSlot(f.Int(0), target: f.Int(1))),
        Ask(Endpoints.UpgradeSlotFully, (p, f) => p.Equipment.UpgradeSlotFully(f.Int(0))),
        Ask(Endpoints.MergeEquipment, (p, f) => p.Merges.Merge(f.Int(0), f.Ids(1))),
        Ask(Endpoints.AutoMergeEquipment, (p, _) => p.Merges.MergeAll()),
        Ask(Endpoints.ResetEquipment, (p, f) => p.Merges.Reset(f.Int(0))),
        Ask(Endpoints.Draw, (p, f) => p.Forge.Draw(f.Int(0), ten: f.Flag(1))),
        Ask(Endpoints.GetDrawHistory, (p, _) => p.Forge.History()),
        Ask(Endpoints.GetRunes, (p, _) => p.Runes.All()),
        Tell(Endpoints.WearRune, (p, f) => p.Runes.Wear(f.Int(0), f.Int(1), wear: f.Flag(2))),
        Tell(Endpoints.LockRune, (p, f) => p.Runes.Lock(f.Int(0), locked: f.Flag(1))),
        Ask(Endpoints.MergeRunes, (p, f) => p.Runes.Reforge(f.Ids(0))),
        Ask(Endpoints.AutoMergeRunes, (p, f) => p.Runes.ReforgeAll(f.Ids(0))),
        Ask(Endpoints.CheatAddEquipment, (p, f) => p.Cheats.AddEquipment(f.Int(0), f.Int(1), f.Int(2))),

        Ask(Endpoints.GetTower, (p, _) => p.Tower.View()),
        Ask(Endpoints.EnterTower, (p, _) => p.Tower.Enter()),
        Ask(Endpoints.LeaveTower, (p, f) => p.Tower.Leave(f.Report(0))),
        Ask(Endpoints.ClaimFloorReward, (p, f) => p.Tower.ClaimFloorReward(f.Int(0))),
        Ask(Endpoints.ChangeTowerSpeed, (p, _) => p.Tower.ChangeSpeed()),
        Tell(Endpoints.CheatTowerYesterday, (p, _) => p.Cheats.MoveClimbToYesterday()),

        Ask(Endpoints.GetItems, (p, _) => p.Bag.All()),
        Ask(Endpoints.ClaimGuideGift, (p, f) => p.Bag.ClaimGuideGift(f.Int(0))),
        Tell(Endpoints.CheatSetItem, (p, f) => p.Cheats.SetItem(f.Int(0), f.Int(1))),

        Ask(Endpoints.GetTalents, (p, _) => p.Talents.All()),
        Ask(Endpoints.UnlockTalent, (p, f) => p.Talents.Unlock(f.Int(0))),

        Ask(Endpoints.GetCheckIn, (p, _) => p.CheckIn.View()),
        Ask(Endpoints.CheckIn, (p, _) => p.CheckIn.Claim()),
        Ask(Endpoints.UseExchangeCode, (p, f) => p.CheckIn.Exchange(channel: f.Text(0), code: f.Text(1))),
        Ask(Endpoints.CheatCheckInDay, (p, f) => p.Cheats.SetCheckInDay(f.Int(0))),

        Ask(Endpoints.GetShop, (p, _) => p.Shop.View()),
        Ask(Endpoints.RefreshShop, (p, _) => p.Shop.Refresh()),
        Ask(Endpoints.Buy, (p, f) => p.Shop.Buy(f.Int(0), f.Choice<EShopType>(1))),

        Ask(Endpoints.CountMail, (p, _) => p.Mail.Count()),
        Ask(Endpoints.GetMail, (p, f) => p.Mail.Page(f.Int(0))),
        Ask(Endpoints.ClaimMail, (p, f) => p.Mail.Claim(f.Ids(0))),

        Ask(Endpoints.GetAchievements, (p, _) => p.Achievements.All()),
        Ask(Endpoints.ClaimAchievement, (p, f) => p.Achievements.Claim(f.Int(0))),
    }.ToDictionary(route => Endpoint.BasePath + route.Endpoint.Path);
}
