/*
 * Starts the program under conditions in which it should answer and exit, or refuse to run. Run
 * gives it the test's data folder and waits for it to end; AssertRefused then expects exit code 1
 * and a single line of error that holds the reason. The display supplies a scratch folder even to
 * the tests that hide the display from the program.
 */
using Holtane.Server.Harness;

namespace Holtane.Desktop.Tests;

/// <summary>What the program says when it is not going to play.</summary>
public sealed class StartTests : IDisposable
{
    private readonly VirtualDisplay m_display = new();

    public void Dispose() => m_display.Dispose();

    [Theory]
    [InlineData("--help", "--data-dir <DIR>")]
    [InlineData("--version", "1.0.0")]
    public void Questions_are_answered_without_a_display(string option, string answer)
    {
        // The null removes the DISPLAY that the test's own display has just set.
        var outcome = Run([option], ("DISPLAY", null));
        Assert.Equal(0, outcome.ExitCode);
        Assert.Contains(answer, outcome.Output);
    }

    [Theory]
    [InlineData("--server http://localhost:7443", "https://")]
    [InlineData("--server https://localhost:7443 --fingerprint 12AB", "64 hexadecimal digits")]
    [InlineData("--fingerprint 12AB", "needs --server")]
    public void A_bad_server_is_refused(string arguments, string reason) => AssertRefused(Run(arguments.Split(' ')), reason);

    /// <summary>
    /// SDL_VIDEO_DRIVER has to go too, or it would still force x11.
    /// </summary>
    [Fact]
    public void Without_a_display_it_says_what_to_install() => AssertRefused(
        Run([], ("DISPLAY", null), ("WAYLAND_DISPLAY", "none"), ("SDL_VIDEO_DRIVER", null)), "xvfb");

    [Fact]
    public void Without_a_Chinese_font_it_says_what_to_install()
    {
        // This configuration lists no font folders, so fontconfig finds no fonts at all.
        string noFonts = Path.Combine(m_display.Folder, "fonts.conf");
        File.WriteAllText(noFonts, $"<fontconfig><cachedir>{m_display.Folder}</cachedir></fontconfig>");
        AssertRefused(Run([], ("FONTCONFIG_FILE", noFonts)), "fonts-noto-cjk");
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_named()
    {
        // Permissions do not stop root; nobody at all can make a file here.
        Directory.CreateSymbolicLink(m_display.DataFolder, "/proc");
        AssertRefused(Run([]), $"Cannot write to the data folder '{m_display.DataFolder}'");
    }

    [Fact]
    public void A_damaged_database_is_named_and_left_as_it_is()
    {
        const string Remains = "what is left of a year of play";
        string database = Path.Combine(Directory.CreateDirectory(m_display.DataFolder).FullName, "accounts.db");
        File.WriteAllText(database, Remains);
        AssertRefused(Run([]), database);
        Assert.Contains(database, m_display.GameLog);
        Assert.Equal(Remains, File.ReadAllText(database));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void A_full_disk_is_named_whether_or_not_a_few_kilobytes_are_left(int kilobytesLeft)
    {
        Assert.SkipUnless(SmallDisk.IsAvailable, "This system lets no user mount a file system of their own.");
        // Fills the disk until writing fails, then shortens the ballast by the kilobytes to be
        // left. With exec the game replaces the shell, so the exit code and the errors are its
        // own.
        const string Fill = """
            disk=$1 left=$2
            shift 2
            cat /dev/zero >"$disk/ballast" 2>/dev/null
            truncate -s "-${left}K" "$disk/ballast" && exec "$@"
            """;
        string disk = Directory.CreateDirectory(m_display.DataFolder).FullName;
        string[] game = ["dotnet", Path.Combine(AppContext.BaseDirectory, "quorrel.dll"), "--data-dir", disk];
        // The second "sh" becomes $0, so the disk is $1 and the kilobytes are $2. After shift 2,
        // "$@" is the game's command line.
        string[] command = SmallDisk.Wrapper(disk, ["sh", "-c", Fill, "sh", disk, $"{kilobytesLeft}", .. game]);
        using var process = new Command(command[0], command[1..], m_display.Environment);
        AssertRefused(process.Finish(), $"Cannot use {disk}/accounts.db: the disk is full. Make room on it, and start again.");
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so_and_touches_nothing()
    {
        using (var first = RunningWindow.Game(m_display, []))
        {
            // Once the form shows, the first copy has finished starting, and the snapshot below
            // can be compared.
            first.WaitFor("AccountInput");
            string before = LogAndPreferences();
            AssertRefused(Run([]), $"already running on the data folder '{m_display.DataFolder}'");
            Assert.Equal(before, LogAndPreferences());
        }

        // The first copy was killed; that must not keep the folder from the next.
        using var next = RunningWindow.Game(m_display, []);
        next.WaitFor("AccountInput");
    }

    /// <summary>
    /// Sorted because the file system promises no order, and the two snapshots are compared as
    /// text.
    /// </summary>
    private string LogAndPreferences() => string.Join('\n', Directory.GetFiles(m_display.DataFolder, "*", SearchOption.AllDirectories)
        .Where(file => file.Contains("/logs/", StringComparison.Ordinal) || file.EndsWith("preferences.json", StringComparison.Ordinal))
        .Order()
        .Select(file => $"{file}: {File.ReadAllText(file)}"));

    private static void AssertRefused(Outcome outcome, string reason)
    {
        Assert.Equal(1, outcome.ExitCode);
        // Outcome trims its text, so a final newline does not count as a second line. A stack
        // trace would fail here.
        Assert.Contains(reason, Assert.Single(outcome.Errors.Split('\n')));
    }

    private Outcome Run(string[] arguments, params (string, string?)[] environment)
    {
        // The caller's variables come last and so win over the display's.
        using var game = Command.Managed("quorrel", ["--data-dir", m_display.DataFolder, .. arguments],
            [.. m_display.Environment, .. environment]);
        return game.Finish();
    }
}
