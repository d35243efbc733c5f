/*
 * Measures request latency and throughput against one server process, first with only the 32
 * benchmark accounts and then after the total is brought to 10,000. Load is the shared timing
 * loop: P99 gives it one client and takes a percentile of the times, while Rate gives it all the
 * clients and divides the number of requests by the elapsed time. Read and Write are passed in as
 * delegates that get a client and a turn number. Measure is an async iterator, so each figure is
 * taken only when the caller asks for it.
 */
using System.Diagnostics;
using Holtane.Data.Tables;
using Holtane.Data.Wire;
using Holtane.Server.Harness;

namespace Holtane.Benchmark;

/// <summary>Latency and throughput of the server process over loopback HTTPS, nearly empty and with 10,000 accounts.</summary>
internal static class ServerFigures
{
    private const int Clients = 32;
    private const int Crowd = 10_000;
    private const int PiecesHeld = 60;
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(4);

    private delegate Task Request(WireClient client, int turn);

    public static async IAsyncEnumerable<Reading> Measure()
    {
        using var folder = new ScratchFolder();
        using var server = await ServerProcess.Start(folder.Path);
        var clients = await Task.WhenAll(Enumerable.Range(0, Clients).Select(number => Veteran(server.Connect(), $"player{number}")));
        // Warm-up whose times are dropped. Read gets turn / 2 because the even turns alone would
        // reach only two of its four cases: turns 0, 2, 4 and 6 become reads 0, 1, 2 and 3.
        await Load(clients, (client, turn) => turn % 2 == 0 ? Read(client, turn / 2) : Write(client, turn));

        foreach (var accounts in (int[])[Clients, Crowd])
        {
            // The first pass adds nothing (32 - 32) and the second adds 9,968, so the benchmark
            // clients count towards the total.
            await AddAccounts(server, accounts - Clients);
            var label = $"{accounts} accounts";
            yield return Reading.AtMost($"{label}: one client, p99 of a read", await P99(clients[0], Read), 10, "ms");
            yield return Reading.AtMost($"{label}: one client, p99 of a write", await P99(clients[0], Write), 10, "ms");
            yield return Reading.AtLeast($"{label}: {Clients} clients, reads", await Rate(clients, Read), 3000, "/s");
            yield return Reading.AtLeast($"{label}: {Clients} clients, durable writes", await Rate(clients, Write), 600, "/s");
        }

        Array.ForEach(clients, client => client.Dispose());
    }

    private static Task Read(WireClient client, int turn) => (turn % 4) switch
    {
        0 => client.Do(Endpoints.GetItems),
        1 => client.Do(Endpoints.GetLevels),
        2 => client.Do(Endpoints.GetEquipment),
        _ => client.Do(Endpoints.GetTower),
    };

    // Every total differs from the last, or the server would have nothing to write.
    private static Task Write(WireClient client, int turn) => client.Do(Endpoints.CheatSetItem, EItemName.Coin, turn + 1);

    /// <summary>An account about as large as one in the middle of the campaign, with a place in today's tower.</summary>
    private static async Task<WireClient> Veteran(WireClient client, string name)
    {
        await client.SignIn(name);
        await client.Do(Endpoints.CheatSetLevel, 15);
        await client.Do(Endpoints.CheatAddEquipment, 10101, 201, PiecesHeld);
        var floors = (await client.Do(Endpoints.GetTower)).value.cfg!;
        await client.Do(Endpoints.EnterTower);
        // The remainder keeps the index inside the floor list and spreads accounts with different
        // tags over the tower.
        var report = new C2S_LeaveFightLevelData { floor_id = floors[client.User.tag % floors.Count] };
        await client.Do(Endpoints.LeaveTower, WireJson.Write(report));
        return client;
    }

    /// <summary>
    /// Worker 0 takes numbers 0, 32, 64 and so on, worker 1 takes 1, 33, 65, so no name is used
    /// twice and at most 32 accounts are being made at once. A worker keeps one connection and
    /// signs in anew for each account.
    /// </summary>
    private static Task AddAccounts(ServerProcess server, int count) => Task.WhenAll(Enumerable.Range(0, Clients).Select(async worker =>
    {
        using var client = server.Connect();
        for (var number = worker; number < count; number += Clients)
            await Veteran(client, $"crowd{number}");
    }));

    private static async Task<double> P99(WireClient client, Request request) => Reading.Percentile(await Load([client], request), 99);

    /// <summary>
    /// The requests are awaited before the clock is read, so the divisor includes the time in which
    /// the last ones finish.
    /// </summary>
    private static async Task<double> Rate(WireClient[] clients, Request request)
    {
        var watch = Stopwatch.StartNew();
        return (await Load(clients, request)).Count / watch.Elapsed.TotalSeconds;
    }

    /// <returns>The milliseconds that each request took.</returns>
    private static async Task<List<double>> Load(WireClient[] clients, Request request)
    {
        // One clock serves all the clients. The limit is checked before a request, so one begun at
        // 3.99 s still runs to its end and is counted.
        var watch = Stopwatch.StartNew();
        var runs = await Task.WhenAll(clients.Select(async client =>
        {
            List<double> times = [];
            while (watch.Elapsed is var start && start < Span)
            {
                await request(client, times.Count);
                times.Add((watch.Elapsed - start).TotalMilliseconds);
            }

            return times;
        }));
        return [.. runs.SelectMany(times => times)];
    }
}
