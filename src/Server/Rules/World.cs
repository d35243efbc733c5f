using System.Security.Cryptography;

namespace Holtane.Server.Rules;

/// <summary>What all accounts share. Rules run on the store's one thread, so the random source needs no lock.</summary>
internal sealed record World(TableSet Tables, ServerSettings Settings, TimeProvider Clock, Random Random, Tower Tower)
{
    public static World Load(ServerOptions options)
    {
        var settings = options.Settings ?? ServerSettings.Load(options.ContentFolder);
        var tables = ServerStartException.Blame(options.ContentFolder, () => TableSet.Load(options.ContentFolder));
        return new World(
            tables,
            settings with { Cheats = settings.Cheats || options.Cheats },
            options.Clock,
            new Random(options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue)),
            ServerStartException.Blame(options.ContentFolder, () => new Tower(tables)));
    }

    /// <summary>The local calendar day of a unix time.</summary>
    public int DayOf(long time) =>
        DateOnly.FromDateTime(TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(time), Clock.LocalTimeZone).DateTime)
            .DayNumber;
}
