using System.CommandLine;

namespace Holtane.Soak;

/// <summary>The long run of the monkey.</summary>
internal static class MonkeyCommand
{
    private const int MostFailures = 20;

    public static Command Create(Option<int> seed)
    {
        var actions = new Option<int>("--actions") { Description = "How many actions", DefaultValueFactory = _ => 200_000 };
        var badNetwork = new Option<bool>("--bad-network") { Description = "Drop, delay and garble requests, and sign in elsewhere" };
        var screenshot = new Option<string>("--screenshot") { Description = "Where a failure leaves a picture", HelpName = "FILE" };
        var command = new Command("monkey", "Tap, drag, type and resize at random through the whole game") { actions, badNetwork,
            screenshot };
        command.SetAction(given => Play(
            new MonkeyRun(given.GetValue(seed), given.GetValue(badNetwork)) { ScreenshotFile = given.GetValue(screenshot) },
            given.GetValue(actions)));
        return command;
    }

    // A failure costs its account only, so that one run can bring several to light.
    private static int Play(MonkeyRun run, int actions)
    {
        int failures = 0;
        while (run.Tally.Actions < actions && failures < MostFailures)
        {
            try
            {
                run.PlayNextAccount(actions - run.Tally.Actions);
            }
            catch (PlayException failure)
            {
                failures++;
                Console.Error.WriteLine(failure.Message + "\n");
            }
        }
        Console.WriteLine($"{run.Tally}\n{failures} failures");
        return Math.Sign(failures);
    }
}
