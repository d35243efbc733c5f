/*
 * Runs each pair of policy and seed as a child process of this same assembly and gathers the
 * diaries that the children print as JSON. The results keep the order of the campaigns, whichever
 * child finishes first.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Holtane.Balance;

/// <summary>Plays every policy on several seeds. A process holds one game at a time, so each campaign is a child.</summary>
internal static class League
{
    public const string PlayCommand = "play";

    private const int BeginnersPerSeed = 5;

    public static List<Diary> Play(int seeds, int jobs)
    {
        // With 4 seeds the beginner plays 20 campaigns and every other policy 4.
        var campaigns = from policy in Policy.All
                        from seed in Enumerable.Range(1, policy == Policy.Beginner ? seeds * BeginnersPerSeed : seeds)
                        select (policy, seed);
        // Without buffering a worker takes one campaign at a time, so none waits behind a long
        // one.
        return [.. Partitioner.Create(campaigns, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().AsOrdered().WithDegreeOfParallelism(jobs)
            .Select(campaign => PlayInChild(campaign.policy, campaign.seed))];
    }

    private static Diary PlayInChild(Policy policy, int seed)
    {
        string[] arguments = [typeof(League).Assembly.Location, PlayCommand, policy.Name, seed.AsKey()];
        var stopwatch = Stopwatch.StartNew();
        using var child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Read before waiting: a child whose output fills the pipe would otherwise never exit.
        string output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new InvalidOperationException($"The campaign \"{PlayCommand} {policy.Name} {seed}\" failed.");
        Console.Error.WriteLine($"{policy.Name} {seed}: played in {stopwatch.Elapsed.TotalSeconds:0} s");
        return JsonSerializer.Deserialize<Diary>(output)!;
    }
}
