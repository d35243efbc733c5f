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

    public static World Load(ServerOptions options) => ServerStartException.Blame(options.ContentFolder, () => new World(
        options, options.Settings ?? ServerSettings.Load(options.ContentFolder), TableSet.Load(options.ContentFolder)));

    /// <summary>The local calendar day of a unix time.</summary>
    public int DayOf(long time) =>
        DateOnly.FromDateTime(TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(time), Clock.LocalTimeZone).DateTime)
            .DayNumber;
}
