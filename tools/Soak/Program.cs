using System.CommandLine;
using Holtane.Server.Harness;

var seed = new Option<int>("--seed") { Description = "Fixes the run's chance", DefaultValueFactory = _ => 1, Recursive = true };

var count = new Option<int>("--count") { Description = "How many kills", DefaultValueFactory = _ => 100 };
var kills = new Command("kills", "Kill the server at random moments and check that no answered change is lost") { count };
kills.SetAction(async (given, _) =>
{
    var draws = await KillCheck.Run(given.GetValue(count), given.GetValue(seed));
    Console.WriteLine($"{given.GetValue(count)} kills: all {draws} answered draws were kept, and none was half made.");
});

return await new RootCommand("The long forms of the robustness checks") { seed, kills }.Parse(args).InvokeAsync();
