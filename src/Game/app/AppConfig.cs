using System.Text.Json;

namespace Holtane.Game.Shell;

/// <summary>What kind of build this is.</summary>
public sealed record AppConfigData(
    string appVersion = "1.0.0", int versionCode = 0, bool isRelease = false, bool isOpenGuide = false);

/// <summary>The build configuration, read on first use. Without its file the game is a test build.</summary>
public static class AppConfig
{
    public const string AssetPath = "Assets/Resources/AppConfig.json";

    private static readonly PerGame<AppConfigData> m_appConfigData = new(Load);

    public static AppConfigData AppConfigData => m_appConfigData.Value;

    public static string AppVersion => AppConfigData.appVersion;

    public static int VersionCode => AppConfigData.versionCode;

    public static bool IsRelease => AppConfigData.isRelease;

    public static bool IsOpenGuide => AppConfigData.isOpenGuide;

    private static AppConfigData Load()
    {
        string? json = Stage.Current.Content.Has(AssetPath) ? Content.Text(AssetPath) : null;
        return JsonSerializer.Deserialize<AppConfigData>(json ?? "{}") ?? new AppConfigData();
    }
}
