using System.Security.Cryptography;

namespace Holtane.Server.Rules;

/// <summary>What all accounts share. Rules run on the store's one thread, so the random source needs no lock.</summary>
internal sealed class World(ServerOptions options, ServerSettings settings, TableSet tables)
{
    public ServerSettings Settings { get; } = settings with { Cheats = settings.Cheats || options.Cheats };
    public TableSet Tables { get; } = tables;
    public TimeProvider Clock { get; } = options.Clock;
    public Random Random { get; } = new(options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue));
    public Tower Tower { get; } = new(tables);
    public RewardFightYield RewardFight { get; } = new(tables);

    public static World Load(ServerOptions options) => ServerStartException.Blame(options.ContentFolder, () =>
    {
        var settings = options.Settings ?? ServerSettings.Load(options.ContentFolder);
        var world = new World(options, settings, TableSet.Load(options.ContentFolder));
        RequireListedGifts(world.Settings, world.Tables);
        return world;
    });

    /// <summary>The local calendar day of a unix time.</summary>
    public int DayOf(long time) =>
        DateOnly.FromDateTime(TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(time), Clock.LocalTimeZone).DateTime)
            .DayNumber;

    // An account that held an item without its row would be damaged, so the settings may give none.
    private static void RequireListedGifts(ServerSettings settings, TableSet tables)
    {
        var gifts = settings.WelcomeMail.Select(mail => (Giver: $"the welcome mail \"{mail.Title}\"", mail.Items))
            .Concat(settings.ExchangeCodes.Select(code => (Giver: $"the exchange code {code.Code}", code.Items)));
        foreach (var (giver, item) in gifts.SelectMany(gift => gift.Items.Keys.Select(item => (gift.Giver, item))))
        {
            if (tables.Items.Find(item) is null)
                throw new InvalidDataException($"Assets/settings.json: {giver} gives the item {item}, which the item table does not have.");
        }
    }
}
