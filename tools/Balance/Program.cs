/*
 * Without a subcommand, plays the league, prints the report and exits with 0 if the targets are
 * met, otherwise 1. The play command runs a single campaign; League starts it in child processes
 * and parses their standard output, so nothing but the diary may be printed there.
 */
using System.CommandLine;
using System.Text.Json;
using Holtane.Balance;

var seeds = new Option<int>("--seeds") { Description = "Campaigns played under each policy", DefaultValueFactory = _ => 4 };
var jobs = new Option<int>("--jobs") { Description = "Games at once", DefaultValueFactory = _ => Environment.ProcessorCount };
var command = new RootCommand("Plays the campaign with bots and checks its balance") { seeds, jobs };
command.SetAction(given =>
{
    var report = new Report(League.Play(given.GetValue(seeds), given.GetValue(jobs)));
    report.Print();
    return new Targets(report).Print() ? 0 : 1;
});

// Only known names are accepted, so the Single below finds its policy.
var policy = new Argument<string>("policy").AcceptOnlyFromAmong([.. Policy.All.Select(known => known.Name)]);
var seed = new Argument<int>("seed");
var playOne = new Command(League.PlayCommand, "Plays one campaign and prints its diary as JSON") { policy, seed };
playOne.SetAction(given =>
{
    using var bot = new Bot(Policy.All.Single(known => known.Name == given.GetValue(policy)), given.GetValue(seed));
    Console.WriteLine(JsonSerializer.Serialize(bot.Play()));
});
command.Add(playOne);
return command.Parse(args).Invoke();
