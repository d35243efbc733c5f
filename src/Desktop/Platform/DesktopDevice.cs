using System.Globalization;

namespace Holtane.Desktop;

/// <summary>A desktop computer: it has a clipboard and a browser, and nothing that vibrates.</summary>
internal sealed class DesktopDevice : IDevice
{
    public CultureInfo Language { get; } = CultureInfo.CurrentUICulture;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Browse(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            EngineLog.Warning($"Cannot open {address} in a browser: {SDL_GetError()}");
    }

    public void Vibrate()
    {
    }
}
