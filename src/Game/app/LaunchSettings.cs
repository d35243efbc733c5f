using System.Text.Json;
using System.Text.Json.Serialization;

namespace Holtane.Game.Shell;

/// <summary>What a build or a host may set. Each property is the section or key of that name in "Assets/settings.json".</summary>
public sealed partial record LaunchSettings
{
    public const string AssetPath = "Assets/settings.json";

    private static readonly JsonSerializerOptions m_json = new()
    {
        AllowTrailingCommas = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter() },
    };

    public string CrashReportAppId { get; init; } = "";

    /// <summary>Takes assets as they lie, with no language variant and no resource set-up.</summary>
    public bool EditorResourceMode { get; init; }

    public ResourceMode ResourceMode { get; init; } = ResourceMode.Package;

    /// <summary>Asked only in the updatable resource mode.</summary>
    public string VersionFileAddress { get; init; } = "";

    /// <summary>The government site where this build is filed. The settings form links to it when it is set.</summary>
    public string FilingSiteAddress { get; init; } = "";

    /// <summary>Reads the settings that ship with the current stage's content.</summary>
    public static LaunchSettings Load() => Parse(Content.Text(AssetPath) ?? "{}");

    public static LaunchSettings Parse(string json) => JsonSerializer.Deserialize<LaunchSettings>(json, m_json) ?? new();
}
