using Holtane.Engine.Drawing;

namespace Holtane.Desktop;

/// <summary>What the machine must have, and what the player is told when it does not.</summary>
internal static class Requirements
{
    private const string NoDisplay =
        "There is no display to open a window on. Start the game from a graphical desktop (X11 or Wayland), "
        + "or install a virtual display (Debian: xvfb) and start it with xvfb-run.";

    private const string NoFont = "No installed font has Chinese glyphs. Install Noto Sans CJK (Debian: fonts-noto-cjk).";

    private const string NoFontLibrary = "The drawing library cannot be loaded. Install fontconfig (Debian: libfontconfig1).";

    public static void ConnectToDisplay()
    {
        SDL_SetAppMetadata("Quorrel", null, "quorrel");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // With XInput 2, a quick click comes twice under a window manager that looks at presses first and then replays them.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Without a desktop SDL settles for a driver whose windows nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartFailure(NoDisplay);
    }

    public static void CheckFont()
    {
        try
        {
            if (!Fonts.HasChinese)
                throw new StartFailure(NoFont);
        }
        catch (Exception exception) when (exception.GetBaseException() is DllNotFoundException)
        {
            throw new StartFailure(NoFontLibrary);
        }
    }
}
