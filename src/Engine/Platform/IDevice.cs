using System.Globalization;

namespace Holtane.Engine;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IDevice
{
    CultureInfo Language { get; }

    string Clipboard { get; set; }

    /// <summary>Shows a web page in the player's browser. Only <see cref="Device.OpenUrl"/> calls this.</summary>
    void Browse(Uri address);

    void Vibrate();
}

/// <summary>The current host's device.</summary>
public static class Device
{
    public static CultureInfo Language => Host.Language;

    public static string DataFolder => Stage.Current.Options.DataFolder;

    public static Preferences Preferences => Stage.Current.Preferences;

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    private static IDevice Host => Stage.Current.Options.Device;

    public static void Vibrate() => Host.Vibrate();

    /// <summary>Opens a web address; any other kind, which could start a program, is refused.</summary>
    public static void OpenUrl(string url)
    {
        if (ParseWebAddress(url) is { } address)
            Host.Browse(address);
        else
            EngineLog.Warning($"Refused to open '{url}': only http and https addresses are opened.");
    }

    public static Uri? ParseWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
