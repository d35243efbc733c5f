/*
 * Puts together the command line of the long checks and runs the command that the arguments name.
 * `kills` and `fights` are defined here, the others by their own classes, and the shared seed is
 * handed to those that draw chances.
 */
using System.CommandLine;
using Holtane.Server.Harness;
using Holtane.Soak;

// `Recursive` lets the subcommands accept the seed too.
var seed = new Option<int>("--seed") { Description = "Fixes the run's chance", DefaultValueFactory = _ => 1, Recursive = true };

var count = new Option<int>("--count") { Description = "How many kills", DefaultValueFactory = _ => 100 };
var kills = new Command("kills", "Kill the server at random moments and check that no answered change is lost") { count };
kills.SetAction(async (given, _) =>
{
    var draws = await KillCheck.Run(given.GetValue(count), given.GetValue(seed));
    Console.WriteLine($"{given.GetValue(count)} kills: all {draws} answered draws were kept, and none was half made.");
});

var games = new Option<int>("--count") { Description = "How many games, one for each seed from the given one on",
    DefaultValueFactory = _ => 200 };
var fights = new Command("fights", "Play fights with random skills, runes, enemies, pauses and frame times") { games };
fights.SetAction(given =>
{
    int rounds = 0, failures = 0;
    // Seed 5 with 3 games plays seeds 5, 6 and 7, so a reported seed can be replayed alone with
    // `--count 1`.
    foreach (int gameSeed in Enumerable.Range(given.GetValue(seed), given.GetValue(games)))
    {
        try
        {
            rounds += ChaosFight.Play(gameSeed);
        }
        catch (Exception failure)
        {
            failures++;
            // A `PlayException` is told by its message, anything else with its stack trace.
            Console.Error.WriteLine($"Seed {gameSeed}: {(failure is PlayException ? failure.Message : failure)}");
        }
    }
    Console.WriteLine($"{given.GetValue(games) * ChaosFight.FightsInAGame} fights, {rounds} rounds: {failures} games failed.");
    return Math.Sign(failures);
});

// The victim command must stay registered, since `game-kills` starts this program again with it.
return await new RootCommand("The long forms of the robustness checks")
{
    seed, kills, GameKills.Create(seed), GameKills.CreateVictim(), fights, MonkeyCommand.Create(seed),
}.Parse(args).InvokeAsync();
