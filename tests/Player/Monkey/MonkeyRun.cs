using System.Text.RegularExpressions;

namespace Holtane.Headless;

/// <summary>
/// Lets a <see cref="Monkey"/> loose on one account after another. After every sitting it has to find its way back to the main
/// screen, the game is restarted, and the new sign-in must find on the server what the mirror held.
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
        try
        {
            for (int last = Tally.Actions + actions; Tally.Actions < last;)
                Sit(ref player, Math.Min(ActionsPerSitting, last - Tally.Actions));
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

    private void Sit(ref Player player, int actions)
    {
        var network = onBadNetwork ? new BadNetwork(player, m_chance, Tally) : null;
        var monkey = new Monkey(player, m_chance, Tally, network);
        monkey.Play(actions);
        network?.Clear();
        monkey.GoHome();
        if (network is { HasLostNews: true })
            monkey.SignInAgain();

        string name = monkey.AccountName;
        bool withToday = !monkey.HasSeenMidnight;
        string mirrored = player.Settle().MirroredAccount(withToday);
        player = player.Restart().SignIn(name);
        Compare(mirrored, player.Settle().MirroredAccount(withToday));
    }

    private void Compare(string mirrored, string stored)
    {
        foreach (var (mirror, server) in mirrored.Split('\n').Zip(stored.Split('\n')).Where(pair => pair.First != pair.Second))
        {
            string record = mirror[..mirror.IndexOf(':')];
            throw new PlayException($"The mirror's {record} differ from the server's. The mirror held\n{mirror}\nand the server\n{server}");
        }
        // Account ids are secrets that no seed decides.
        Tally.Witness(Regex.Replace(stored, "\"account\":\"\\w+\"", ""));
        Tally.Count(Tally.Checks, "mirror equal to a new sign-in's");
    }
}
