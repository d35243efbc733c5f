using System.Text;
using System.Text.Json.Nodes;

namespace Holtane.Headless;

/// <summary>A fault planted in the server or the game, to show that the soak's checks catch it.</summary>
/// <param name="Caught">A text that the run's failure has to hold: the check that ought to catch the fault names it so.</param>
/// <param name="Install">Plants the fault in a new game or its server; it calls its second argument each time the fault acts.</param>
public sealed record Plant(string Name, string Caught, Action<Player, Action> Install)
{
    public override string ToString() => Name;
}

/// <summary>The faults that the soak must catch, each on most of the accounts on which it acts.</summary>
public static class Plants
{
    private static readonly string m_coin = ((int)EItemName.Coin).AsKey();

    public static IReadOnlyList<Plant> All { get; } =
    [
        new("server forgets a fight", $"is not what its reply to {Endpoints.LeaveFight.Path}", Forgets(Endpoints.LeaveFight)),
        new("server forgets a guide gift", "The server's GuideGifts/", Forgets(Endpoints.ClaimGuideGift)),
        new("server forgets an upload", "The server's ClientData", Forgets(Endpoints.SetClientData)),
        new("server forgets a wear", "The server's Slots/", Forgets(Endpoints.WearEquipment)),
        new("server forgets a fight's entry", "The server's Fight/", ForgetsEntries),
        new("server forgets a refill", "Refills is not what", ForgetsRefills),
        new("server forgets a shop refresh", "ShopRefreshes is not what", ForgetsShopRefreshes),
        new("settlement loses coins", $"of item {m_coin} are left", LosesCoins),
        new("settlement keeps no experience", "experience, but the books held", KeepsNoExperience),
        new("repeated settlement paid again", "A repeated settlement", PaysAgain),
        new("game drops a fight's outcome", "The mirror's campaign", DropsFightOutcomes),
        new("game keeps its coins after a slot upgrade", "The mirror's item totals", KeepsCoinsAfterUpgrades),
        new("game counts a coin more than it heard", "The mirror's item totals", CountsACoinMore),
        new("game keeps its refills left after a refill", "The mirror's today's energy", KeepsRefillsLeft),
    ];

    public static Plant Named(string name) => All.Single(plant => plant.Name == name);

    // Each success of the endpoint, and with it what it changed, is forgotten once the server has answered.
    private static Action<Player, Action> Forgets(Endpoint endpoint) => (player, acted) => AfterSuccess(player, endpoint,
        (_, before, _) =>
        {
            acted();
            return before;
        });

    // The energy is spent, but the fight that it opened is not kept: the one before stays in its place.
    private static void ForgetsEntries(Player player, Action acted) => AfterSuccess(player, Endpoints.EnterFight, (_, before, after) =>
    {
        acted();
        after["Fight"] = before["Fight"]?.DeepClone();
        return after;
    });

    // The refill is given and paid for, but not counted towards the day's limit.
    private static void ForgetsRefills(Player player, Action acted) => AfterSuccess(player, Endpoints.RefillEnergy, (_, before, after) =>
    {
        acted();
        foreach (string count in new[] { "FreeRefills", "BoughtRefills" })
            after["Today"]![count] = before["Today"]?[count]?.DeepClone();
        return after;
    });

    // The offers are drawn again and paid for, but the refresh is not counted towards the day's limit.
    private static void ForgetsShopRefreshes(Player player, Action acted) => AfterSuccess(player, Endpoints.RefreshShop, (_, before, after) =>
    {
        acted();
        after["Today"]!["ShopRefreshes"] = before["Today"]?["ShopRefreshes"]?.DeepClone();
        return after;
    });

    // Books and reply agree, on five coins fewer than a first settlement pays.
    private static void LosesCoins(Player player, Action acted) => AfterSuccess(player, Endpoints.LeaveFight, (reply, before, after) =>
    {
        if (before["Fight"]?["Outcome"] is not null || reply["value"]?["reward"]?[m_coin] is not { } total || (int)total < 5)
            return null;
        acted();
        after["Items"]![m_coin] = (int)after["Items"]![m_coin]! - 5;
        reply["value"]!["reward"]![m_coin] = (int)total - 5;
        return after;
    });

    // The reply counts the experience gained, but level and experience stay as they were, in the books and in the reply.
    private static void KeepsNoExperience(Player player, Action acted) => AfterSuccess(player, Endpoints.LeaveFight, (reply, before, after) =>
    {
        if (before["Fight"]?["Outcome"] is not null || (int?)reply["value"]?["add_exp"] is not > 0)
            return null;
        acted();
        (after["Level"], after["Exp"]) = (before["Level"]?.DeepClone(), before["Exp"]?.DeepClone());
        (reply["value"]!["account_level"], reply["value"]!["account_exp"]) = (before["Level"]?.DeepClone(), before["Exp"]?.DeepClone());
        return after;
    });

    // The first reply of a settlement is lost, as on a bad network, and the server forgets that it settled, so that the
    // game's repeat is paid once more.
    private static void PaysAgain(Player player, Action acted)
    {
        player.Wire.Intercept(Endpoints.LeaveFight.Path, async askServer =>
        {
            await askServer();
            return null;
        });
        player.Wire.AtServer.Add(async (call, askServer) =>
        {
            if (call.Path == Endpoints.LeaveFight.Path && call.Request[Endpoint.AccountField] is { } account
                && player.FindStoredAccount(account) is { } stored && stored["Fight"]?["Outcome"] is not null)
            {
                stored["Fight"]!.AsObject().Remove("Outcome");
                player.PutStoredAccount(account, stored);
                acted();
            }
            return await askServer();
        });
    }

    // The game is given the server's success, and loses what it applied to the mirror of the campaign.
    private static void DropsFightOutcomes(Player player, Action acted) => player.Wire.Over += call =>
    {
        if (call.Path == Endpoints.LeaveFight.Path && call.IsHeard && LostNews.IsSuccess(call.Given))
        {
            var levels = player.Mirror.GetFightLevelData();
            var (passed, waves) = (levels.passFightLevelID, levels.currentFightLevelMaxWaveCount);
            Undo(() => (levels.passFightLevelID, levels.currentFightLevelMaxWaveCount) != (passed, waves),
                () => (levels.passFightLevelID, levels.currentFightLevelMaxWaveCount) = (passed, waves), acted).Forget();
        }
    };

    // The game applies the slot's new level, and keeps its coin total from before the upgrade.
    private static void KeepsCoinsAfterUpgrades(Player player, Action acted) => player.Wire.Over += call =>
    {
        if (call.Path is var path && (path == Endpoints.UpgradeSlot.Path || path == Endpoints.UpgradeSlotFully.Path)
            && call.IsHeard && LostNews.IsSuccess(call.Given))
        {
            int coins = player.Mirror.GetItemCount(EItemName.Coin);
            Undo(() => player.Mirror.GetItemCount(EItemName.Coin) != coins, () => player.Mirror.UpdateItem(m_coin, coins), acted).Forget();
        }
    };

    // Whenever a reply that it heard told the game of its coins, it shows one more.
    private static void CountsACoinMore(Player player, Action acted) => player.Wire.Over += call =>
    {
        if (call.IsHeard && LostNews.IsSuccess(call.Given) && MirrorRecords.NewsOf(call.Path).Contains(MirrorRecords.Items))
        {
            int coins = player.Mirror.GetItemCount(EItemName.Coin);
            Undo(() => player.Mirror.GetItemCount(EItemName.Coin) != coins, () =>
                player.Mirror.UpdateItem(m_coin, player.Mirror.GetItemCount(EItemName.Coin) + 1), acted).Forget();
        }
    };

    // The game applies a refill's energy, and keeps the day's refills left from before it.
    private static void KeepsRefillsLeft(Player player, Action acted) => player.Wire.Over += call =>
    {
        if (call.Path == Endpoints.RefillEnergy.Path && call.IsHeard && LostNews.IsSuccess(call.Given))
        {
            var levels = player.Mirror.GetFightLevelData();
            var left = (levels.recoverStrengthRemainADCount, levels.recoverStrengthRemainBuyCount);
            Undo(() => (levels.recoverStrengthRemainADCount, levels.recoverStrengthRemainBuyCount) != left,
                () => (levels.recoverStrengthRemainADCount, levels.recoverStrengthRemainBuyCount) = left, acted).Forget();
        }
    };

    // Waits for the game to apply the reply, then undoes it.
    private static async Task Undo(Func<bool> isApplied, Action undo, Action acted)
    {
        for (int frame = 0; frame < 100 && !isApplied(); frame++)
            await Task.Yield();
        if (!isApplied())
            return;
        undo();
        acted();
    }

    // After each success of the endpoint, the server may keep other books than its own and change its reply, given both with
    // the books before; or leave both as they are by returning null.
    private static void AfterSuccess(Player player, Endpoint endpoint, Func<JsonNode, JsonNode, JsonNode, JsonNode?> change) =>
        player.Wire.AtServer.Add(async (call, askServer) =>
        {
            string? account = call.Request[Endpoint.AccountField];
            var before = call.Path == endpoint.Path && account is not null ? player.FindStoredAccount(account) : null;
            byte[]? reply = await askServer();
            if (before is null || !LostNews.IsSuccess(reply))
                return reply;
            var answer = JsonNode.Parse(reply!)!;
            if (change(answer, before, player.StoredAccount(account)) is not { } books)
                return reply;
            player.PutStoredAccount(account!, books);
            return Encoding.UTF8.GetBytes(answer.ToJsonString());
        });
}
