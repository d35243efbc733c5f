using System.Text.Json;
using System.Text.Json.Serialization;

namespace Holtane.Server;

/// <summary>The "Server" section of the settings file: the numbers that no table has.</summary>
/// <param name="Cheats">Whether the "gm_" paths are answered.</param>
/// <param name="BagSize">How many pieces of equipment, and how many runes, an account can hold.</param>
/// <param name="WelcomeMail">The mails that a new account finds.</param>
public sealed record ServerSettings(
    bool Cheats,
    EnergySettings Energy,
    FightSettings Fights,
    PatrolSettings Patrol,
    ShopSettings Shop,
    int RankingSize,
    int BagSize,
    IReadOnlyList<WelcomeMail> WelcomeMail,
    IReadOnlyList<ExchangeCode> ExchangeCodes,
    S2C_NoticeData Notice)
{
    /// <summary>The "Channels" section, which the game reads too.</summary>
    public IReadOnlyList<SignInChannel> Channels { get; init; } = [];

    /// <summary>Reads Assets/settings.json under <paramref name="contentFolder"/>.</summary>
    /// <exception cref="ServerStartException">The file is missing or malformed.</exception>
    public static ServerSettings Load(string contentFolder)
    {
        var path = Path.Combine(contentFolder, "Assets", "settings.json");
        return ServerStartException.Blame(path, () =>
        {
            var file = JsonSerializer.Deserialize(File.ReadAllText(path), SettingsJson.Default.SettingsFile)
                ?? throw new JsonException("it holds no settings.");
            return file.Server with { Channels = [.. file.Channels.Values] };
        });
    }
}

/// <summary>What a sign-in of one channel type has to present. A channel without a code and a token admits nobody.</summary>
public sealed record SignInChannel(string ChannelType, string? ChannelCode = null, string? ChannelToken = null);

/// <summary>How energy comes back, and what a refill gives and costs in gold.</summary>
public sealed record EnergySettings(int Max, int SecondsPerPoint, int RefillsPerDay, int FreeRefill, int BoughtRefill, int RefillPrice);

/// <param name="EnergyCost">Of a normal fight and of a sweep.</param>
/// <param name="SweepCoinPercent">The share of a level's coin cap that a sweep pays.</param>
/// <param name="RewardFightHours">The wait between two reward fights.</param>
public sealed record FightSettings(int EnergyCost, int Revives, int SweepCoinPercent, int RewardFightHours);

/// <summary>How long a patrol keeps gathering, and what a quick patrol is worth.</summary>
public sealed record PatrolSettings(int MaxMinutes, int QuickPerDay, int QuickMinutes, int QuickEnergyCost);

/// <summary>The size of the daily shop, and its refreshes with their price in gold.</summary>
public sealed record ShopSettings(int Offers, int RefreshesPerDay, int RefreshPrice);

/// <summary>A mail and its attachment, as counts by item id.</summary>
public sealed record WelcomeMail(string Title, string Content, IReadOnlyDictionary<int, int> Items);

/// <summary>A code that pays each account once, as counts by item id.</summary>
public sealed record ExchangeCode(string Code, IReadOnlyDictionary<int, int> Items);

internal sealed record SettingsFile(ServerSettings Server, Dictionary<string, SignInChannel> Channels);

[JsonSourceGenerationOptions(
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(SettingsFile))]
internal sealed partial class SettingsJson : JsonSerializerContext;
