/*
 * Builds the `monkey` command and plays random accounts until the wanted number of actions or the
 * limit of failures is reached. `Create` turns the options into a `MonkeyRun`, and `Play` drives
 * it account by account and returns the exit code. With a planted fault the question changes: the
 * code then tells whether the run failed on the fault wherever it acted, not whether it failed at
 * all.
 */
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
        var plant = new Option<string>("--plant")
        {
            Description = "Plant a fault in every game or its server, and count the accounts on which it acts and those on which the run fails on it",
            HelpName = "NAME",
        };
        // Refuses unknown names while parsing, so `Plants.Named` below is only asked for a listed
        // one.
        plant.AcceptOnlyFromAmong([.. Plants.All.Select(planted => planted.Name)]);
        var command = new Command("monkey", "Tap, drag, type and resize at random through the whole game") { actions, badNetwork,
            screenshot, plant };
        command.SetAction(given => Play(
            new MonkeyRun(given.GetValue(seed), given.GetValue(badNetwork))
            {
                ScreenshotFile = given.GetValue(screenshot),
                Plant = given.GetValue(plant) is { } name ? Plants.Named(name) : null,
            },
            given.GetValue(actions)));
        return command;
    }

    // A failure costs its account only, so that one run can bring several to light.
    private static int Play(MonkeyRun run, int actions)
    {
        int failures = 0, acted = 0, caught = 0;
        while (run.Tally.Actions < actions && failures < MostFailures)
        {
            // The tally runs on across accounts, so this keeps the count from before the account.
            // If it was 3 and is 5 afterwards, the plant acted on this account.
            int acts = run.Plant is null ? 0 : run.Tally[MonkeyRun.PlantActs].GetValueOrDefault(run.Plant.Name);
            bool hasActed() => run.Plant is not null && run.Tally[MonkeyRun.PlantActs].GetValueOrDefault(run.Plant.Name) > acts;
            try
            {
                // Hands over only what is left: after 150,000 of 200,000 actions, the account gets
                // 50,000.
                run.PlayNextAccount(actions - run.Tally.Actions);
                acted += hasActed() ? 1 : 0;
            }
            catch (PlayException failure)
            {
                failures++;
                Console.Error.WriteLine(failure.Message + "\n");
                if (hasActed())
                    (acted, caught) = (acted + 1, caught + (failure.Message.Contains(run.Plant!.Caught, StringComparison.Ordinal) ? 1 : 0));
            }
        }
        Console.WriteLine($"{run.Tally}\n{failures} failures");
        // Any number of failures becomes exit code 1.
        if (run.Plant is null)
            return Math.Sign(failures);
        Console.WriteLine($"The plant \"{run.Plant}\" acted on {acted} accounts; the run failed on it on {caught} of them.");
        // Failures that have nothing to do with the plant do not count here; only an account on
        // which it acted without being caught gives 1.
        return caught == acted ? 0 : 1;
    }
}
