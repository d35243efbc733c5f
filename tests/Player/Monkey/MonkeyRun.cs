using System.Text.RegularExpressions;

namespace Holtane.Headless;

/// <summary>
/// Lets a <see cref="Monkey"/> loose on one account after another. Every success that the server answered, heard or not, must
/// stand in its books at every later request (<see cref="Ledger"/>), and once the game has applied a reply that it heard, its
/// mirror must agree with the books (<see cref="MirrorWatch"/>). After every sitting the monkey has to find its way back to
/// the main screen, the game is restarted, and the new sign-in must find on the server what the mirror held, but for values
/// that a lost reply kept from the game and that the server held since the game last heard them.
/// </summary>
/// <param name="seed">Fixes the accounts, the monkey's whims and the network's.</param>
/// <param name="onBadNetwork">Puts a <see cref="BadNetwork"/> between game and server.</param>
public sealed class MonkeyRun(int seed, bool onBadNetwork)
{
    private const int ActionsPerSitting = 1500;
    private const int SittingsPerNewcomer = 6, SittingsPerVeteran = 2;
    private const int AccountsPerNewcomer = 4;

    private readonly Chance m_chance = new(seed);
    private int m_accounts;

    public Tally Tally { get; } = new();

    /// <summary>Where a failure leaves a picture of the screen.</summary>
    public string? ScreenshotFile { get; init; }

    /// <summary>Changes each new game or its server after the checks are in place, to show that they catch what it does.</summary>
    public Plant? Plant { get; init; }

    /// <summary>The heading under which the tally counts the plant's acts.</summary>
    public const string PlantActs = "Plant";

    /// <summary>Takes turns between a new account and some advanced ones.</summary>
    public void PlayNextAccount(int mostActions)
    {
        if (m_accounts++ % AccountsPerNewcomer == 0)
            PlayNewcomer(Math.Min(SittingsPerNewcomer * ActionsPerSitting, mostActions));
        else
            PlayVeteran(Math.Min(SittingsPerVeteran * ActionsPerSitting, mostActions));
    }

    /// <summary>From the title screen of a game that has never been played.</summary>
    public void PlayNewcomer(int actions) => PlayAccount(Player.Booted(m_chance.Range(0, int.MaxValue)), actions);

    public void PlayVeteran(int actions) => PlayAccount(Veteran.SignIn(m_chance), actions);

    private void PlayAccount(Player player, int actions)
    {
        var ledger = new Ledger(Tally);
        var days = new FreshDays();
        try
        {
            for (int last = Tally.Actions + actions; Tally.Actions < last;)
                Sit(ref player, ledger, days, Math.Min(ActionsPerSitting, last - Tally.Actions));
        }
        catch (PlayException failure)
        {
            string place = Monkey.Whereabouts();
            if (ScreenshotFile is not null)
                player.Screenshot(ScreenshotFile);
            throw new PlayException($"Seed {seed}, action {Tally.Actions}, at {place}: {failure.Message}\nafter {Tally.LatestActions}");
        }
        finally
        {
            player.Dispose();
        }
    }

    private void Sit(ref Player player, Ledger ledger, FreshDays days, int actions)
    {
        ledger.Watch(player);
        days.Watch(player);
        var news = new LostNews(player.Wire);
        new Auditor(player, Tally, ledger).Watch(player.Wire);
        Plant?.Install(player, () => Tally.Count(PlantActs, Plant.Name));
        var watch = new MirrorWatch(player, news, days, ledger, Tally);
        var network = onBadNetwork ? new BadNetwork(player, m_chance, Tally) : null;
        var monkey = new Monkey(player, m_chance, Tally, network);
        monkey.Play(actions, () =>
        {
            watch.Check();
            ledger.ThrowIfBroken();
        });
        network?.Clear();
        monkey.GoHome();

        // What the server renews at midnight the game hears of only when it asks; the rest lasts.
        string name = monkey.AccountName;
        var mirrored = player.Settle().MirroredRecords().Where(record => !MirrorRecords.Daily.Contains(record.Name) || days.IsFresh(record.Name))
            .ToList();
        var compared = mirrored.Select(record => record.Name).ToHashSet();
        var behind = news.Behind.ToHashSet();
        // A record that the game has not heard since it signed in may still be as a new game has it.
        var unheard = MirrorRecords.All.Where(record => !days.HasHeard(record)).ToHashSet();
        ledger.Audit();
        RequireUploaded(player, behind);
        player = player.Restart();
        ledger.Watch(player);
        days.Watch(player);
        var started = StartUpChanges(player.Wire);
        player.SignIn(name);
        ledger.Audit();
        Compare(mirrored, player.Settle().MirroredRecords().Where(record => compared.Contains(record.Name)).ToList(),
            (name, mirror, server) => started.Contains(name) || name == MirrorRecords.ClientData
                || (behind.Contains(name) && (unheard.Contains(name) || watch.NeverHeld(name, mirror, server).Count == 0)));
        Tally.Add(Tally.Checks, "day records compared", mirrored.Count(record => MirrorRecords.Daily.Contains(record.Name)));
        Tally.Add(Tally.Checks, "records changed by the new game's start", mirrored.Count(record => started.Contains(record.Name)));
        Tally.Add(Tally.Checks, "records behind by lost news", mirrored.Count(record => behind.Contains(record.Name)));
        Tally.Add(Tally.Checks, "replies lost", news.Lost);
    }

    // The text is the game's own, and a new game may add to it as it starts: the server must hold what the mirror holds now.
    private void RequireUploaded(Player player, HashSet<string> behind)
    {
        if (behind.Contains(MirrorRecords.ClientData))
            return;
        string mirror = WireJson.Write(player.Mirror.GetClientData());
        string server = (string?)player.StoredAccount()["ClientData"] ?? "";
        if (mirror != server)
            throw new PlayException($"The server does not hold the mirror's client data. The mirror held\n{mirror}\nand the server\n{server}");
        Tally.Count(Tally.Checks, "client data uploaded");
    }

    // What the new game changes by itself while it signs in, such as a gift of the tutorial that the last one missed.
    private static HashSet<string> StartUpChanges(Wiretap wire)
    {
        HashSet<string> changed = [];
        wire.Over += call =>
        {
            if (LostNews.IsSuccess(call.Given) && !MirrorRecords.ReadBy.ContainsKey(call.Path))
                changed.UnionWith(MirrorRecords.NewsOf(call.Path).Except([MirrorRecords.Achievements]));
        };
        return changed;
    }

    /// <param name="isExcused">Whether a record may differ so, by its name and both lines.</param>
    private void Compare(List<(string Name, string Line)> mirrored, List<(string Name, string Line)> stored,
        Func<string, string, string, bool> isExcused)
    {
        var server = stored.ToDictionary(record => record.Name, record => record.Line);
        var mirror = mirrored.ToDictionary(record => record.Name, record => record.Line);
        var differences = mirror.Keys.Union(server.Keys)
            .Where(name => mirror.GetValueOrDefault(name) != server.GetValueOrDefault(name)
                && !(mirror.ContainsKey(name) && server.ContainsKey(name) && isExcused(name, mirror[name], server[name])))
            .Select(name => $"The mirror's {name} differ from the server's. The mirror held\n{mirror.GetValueOrDefault(name) ?? "nothing"}\n"
                + $"and the server\n{server.GetValueOrDefault(name) ?? "nothing"}")
            .ToList();
        if (differences.Count > 0)
            throw new PlayException(string.Join('\n', differences));
        // Account ids are secrets that no seed decides.
        Tally.Witness(Regex.Replace(string.Join('\n', stored.Select(record => $"{record.Name}: {record.Line}")), "\"account\":\"\\w+\"", ""));
        Tally.Count(Tally.Checks, "mirror equal to a new sign-in's");
    }
}
