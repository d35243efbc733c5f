using Holtane.Data.Tables;

namespace Holtane.Server.Harness;

/// <summary>
/// Kills the server at random moments while players draw at the forge. A draw both pays a stone and adds a piece, so
/// after every restart each answered piece must be there, and the stones gone must equal the pieces held.
/// </summary>
public static class KillCheck
{
    private const int Players = 4;
    private const int Forge = 101;
    private const int ForgeLevel = 10;
    private const int Stones = 900;
    private const int LongestLifeMs = 300;

    /// <returns>How many answered draws were checked.</returns>
    /// <exception cref="InvalidDataException">A change was lost or half made.</exception>
    public static async Task<int> Run(int kills, int seed)
    {
        var random = new Random(seed);
        using var folder = new ScratchFolder();
        List<Smith> smiths = [];
        for (var life = 0; life < kills; life++)
        {
            using var server = await ServerProcess.Start(folder.Path);
            await Task.WhenAll(smiths.TakeLast(Players).Select(smith => smith.Verify(server)));
            var crew = await Task.WhenAll(Enumerable.Range(smiths.Count, Players).Select(number => Smith.Hire(server, number)));
            var work = Task.WhenAll(crew.Select(smith => smith.DrawUntilCutOff(server)));
            await Task.Delay(random.Next(LongestLifeMs));
            server.Kill();
            await work;
            smiths.AddRange(crew);
        }

        using var survivor = await ServerProcess.Start(folder.Path);
        foreach (var smith in smiths)
            await smith.Verify(survivor);
        return smiths.Sum(smith => smith.Answered.Count);
    }

    private sealed record Smith(S2C_UserInfo User, List<int> Answered)
    {
        public static async Task<Smith> Hire(ServerProcess server, int number)
        {
            using var client = await server.Connect().SignIn($"smith{number}");
            await client.Do(Endpoints.CheatSetLevel, ForgeLevel);
            await client.Do(Endpoints.CheatSetItem, EItemName.DuanZaoShi, Stones);
            return new Smith(client.User, [await Draw(client)]);
        }

        public async Task DrawUntilCutOff(ServerProcess server)
        {
            using var client = Resume(server);
            try
            {
                while (Answered.Count < Stones)
                    Answered.Add(await Draw(client));
            }
            catch (Exception cut) when (cut is HttpRequestException or System.Net.Sockets.SocketException)
            {
                // The kill; the draw under way may or may not have happened.
            }
        }

        public async Task Verify(ServerProcess server)
        {
            using var client = Resume(server);
            var pieces = (await client.Do(Endpoints.GetEquipment)).value;
            var paid = Stones - (await client.Do(Endpoints.GetItems)).value.GetValueOrDefault(((int)EItemName.DuanZaoShi).AsKey());
            if (Answered.Count(uid => !pieces.ContainsKey(uid.AsKey())) is > 0 and var lost)
                throw new InvalidDataException($"{User.uid} lost {lost} answered draws.");
            if (paid != pieces.Count)
                throw new InvalidDataException($"{User.uid} paid {paid} stones for {pieces.Count} pieces.");
        }

        private static async Task<int> Draw(WireClient client) => (await client.Do(Endpoints.Draw, Forge, false)).value.add[0].uid;

        private WireClient Resume(ServerProcess server)
        {
            var client = server.Connect();
            client.User = User;
            return client;
        }
    }
}
