/*
 * Reads the options, packs them into a Launch and plays it. The result of Play becomes the exit
 * code: 0 after a normal run, FailureCode when the game or its server cannot start. Other
 * exceptions pass through.
 */
using System.CommandLine;
using Holtane.Server;

namespace Holtane.Desktop;

/// <summary>The command line of the game.</summary>
internal static class Program
{
    private const int FailureCode = 1;

    private static int Main(string[] args)
    {
        var folder = new Option<string>("--data-dir")
        {
            Description = "Folder for saves, preferences and logs",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Default,
        };
        var server = new Option<string>("--server") { Description = "Play on this HTTPS server, not the built-in one", HelpName = "URL" };
        var fingerprint = new Option<string>("--fingerprint")
        {
            Description = "Trust that server by the SHA-256 fingerprint that it prints, not by the system's certificates",
            HelpName = "HEX",
        };
        var command = new RootCommand("Quorrel, a brick-breaking action game") { folder, server, fingerprint };
        // The folder has a default and so is present in a run without options; the other two are
        // null when not given, which Launch takes as the shipped settings.
        command.SetAction(given => Play(new Launch(given.GetRequiredValue(folder), given.GetValue(server), given.GetValue(fingerprint))));
        // With the library's handler off, an unexpected exception leaves Main unhandled instead of
        // being turned into an exit code.
        return command.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static int Play(Launch launch)
    {
        try
        {
            launch.Play();
            return 0;
        }
        catch (Exception failure) when (failure is StartFailure or ServerStartException)
        {
            Console.Error.WriteLine(failure.Message);
            FailureBox.ShowIfUnseen(failure.Message, FailureCode);
            return FailureCode;
        }
    }
}
