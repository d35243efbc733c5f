using System.Buffers.Binary;

namespace Holtane.Desktop.Tests;

/// <summary>An X display of a test's own, with a scratch folder that lasts as long.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1000, Height = 700;

    public static readonly (string, string?) NoOpenGl = ("SDL_OPENGL_LIBRARY", "none");

    private readonly Command m_server;

    public VirtualDisplay()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The real window is driven through X11.");
        m_server = new Command(
            "Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", Folder, "-nolisten", "tcp", "-noreset"]);
        Name = $":{m_server.ReadLine()}";
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("quorrel-display-").FullName;

    public string Name { get; }

    /// <summary>Where a game on this display keeps its files.</summary>
    public string DataFolder => Path.Combine(Folder, "data");

    public string GameLog => string.Concat(Directory.GetFiles(Path.Combine(DataFolder, "logs")).Select(File.ReadAllText));

    /// <summary>What puts a program on this display, and keeps it off the developer's own desktop and speakers.</summary>
    public (string, string?)[] Environment => [("DISPLAY", Name), ("SDL_VIDEO_DRIVER", "x11"), ("SDL_AUDIO_DRIVER", "dummy")];

    public string Xdotool(params string[] arguments)
    {
        using var xdotool = new Command("xdotool", arguments, Environment);
        return xdotool.Finish().Output;
    }

    /// <summary>The colour on the screen as 0xRRGGBB, read from the XWD file in which the display keeps its pixels.</summary>
    public int PixelAt(int x, int y)
    {
        const int HeaderSizeField = 0, RowSizeField = 12, ColorCountField = 19, ColorSize = 12;
        byte[] dump = File.ReadAllBytes(Path.Combine(Folder, "Xvfb_screen0"));
        int offset = Field(HeaderSizeField) + Field(ColorCountField) * ColorSize + y * Field(RowSizeField) + x * sizeof(int);
        return BitConverter.ToInt32(dump, offset) & 0xFFFFFF;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
    }

    public void Dispose()
    {
        m_server.Terminate();
        m_server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
