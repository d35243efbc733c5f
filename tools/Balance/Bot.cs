namespace Holtane.Balance;

/// <summary>
/// Plays the campaign on a new account, one sitting a day, against a server whose cheats are off. Fights are played through
/// the pointer; the outer game is played through the requests that its screens would send.
/// </summary>
internal sealed partial class Bot(Policy policy, int seed) : IDisposable
{
    private const double MinutesPerDay = 45;
    private const int MostDays = 40;

    private static readonly TimeSpan m_dailyMenuTime = TimeSpan.FromMinutes(3);

    private readonly Diary m_diary = new(policy.Name, seed);
    private readonly Chance m_whim = new(seed);
    private Player m_player = Player.SignedIn(seed, backend: new Backend { Server = settings => settings with { Cheats = false } });

    private SaveSystem Mirror => m_player.Mirror;

    private int Frontier => Mirror.GetFightLevelID();

    private IEnumerable<FightEntry> Today => m_diary.Fights.Where(fight => fight.Day == m_diary.Days);

    private static int LastLevel => TDMainLevelConfigTable.dataList[^1].id;

    private bool HasFinished => Frontier > policy.LastLevel || HasWon(EFightType.MasterFight, LastLevel);

    public Diary Play()
    {
        while (!HasFinished && m_diary.Days < MostDays && m_diary.DaysStuckOn(Frontier) < policy.Patience)
            PlayDay();
        m_diary.LevelsPassed = Mirror.GetPassFightLevelID();
        m_diary.CampaignDays = m_diary.Tries(LastLevel).Find(fight => fight.IsWon)?.Day;
        return m_diary;
    }

    public void Dispose() => m_player.Dispose();

    // A fight is never broken off, so a long sitting is made up for by a shorter one.
    private void PlayDay()
    {
        var start = m_player.Clock.GetUtcNow();
        double allowed = ++m_diary.Days * MinutesPerDay - m_diary.Minutes;
        SitDown();
        while (!HasFinished && Spent().TotalMinutes < allowed && NextFight() is var (type, level))
        {
            PlayFight(type, level);
            DoChores();
        }
        UseUpEnergy();
        m_diary.Minutes += Spent().TotalMinutes;
        m_player.Clock.Advance(TimeSpan.FromDays(1) - Spent());
        m_player = m_player.Restart().SignIn();

        TimeSpan Spent() => m_player.Clock.GetUtcNow() - start;
    }

    // Nobody watches or listens, and the fight's rules run on a clock of their own, whatever the frame rate.
    private void SitDown()
    {
        m_player.FrameTime = 1f / 15;
        m_player.Run(() => GameSetting.isDamageTextOpen = App.soundMgr.isSoundOpen = App.soundMgr.isMusicOpen = false);
        m_player.Clock.Advance(m_dailyMenuTime);
        Book("time");
        DoChores();
    }

    // The bot pushes on until it is beaten; then it earns what it can elsewhere before it tries again.
    private (EFightType Type, int Level)? NextFight()
    {
        if (Mirror.CanEnterRewardFightLevel() && !Today.Any(fight => fight.Type == EFightType.RewardFight))
            return (EFightType.RewardFight, 0);
        bool canGoOn = Frontier <= LastLevel && Mirror.GetStrength() >= m_settings.Fights.EnergyCost;
        if (canGoOn && DefeatsToday(EFightType.NormalFight) == 0)
            return (EFightType.NormalFight, Frontier);
        if (policy.Spends && Mirror.IsClimbTowerOpen() && !Today.Any(fight => fight.Type == EFightType.ClimbTower))
            return (EFightType.ClimbTower, 0);
        return NextChallenge() ?? (canGoOn ? (EFightType.NormalFight, Frontier) : null);
    }

    /// <summary>The lowest hard or master level still to be won, in a mode that has not beaten the bot today.</summary>
    private (EFightType Type, int Level)? NextChallenge() => TDMainLevelConfigTable.dataList
        .SelectMany(level => new[] { (Type: EFightType.HardFight, Level: level.id), (Type: EFightType.MasterFight, Level: level.id) })
        .Where(fight => policy.Spends && DefeatsToday(fight.Type) == 0 && !HasWon(fight.Type, fight.Level))
        .Where(fight => fight.Type == EFightType.HardFight ? fight.Level < Frontier : HasWon(EFightType.HardFight, fight.Level))
        .Select(fight => ((EFightType, int)?)fight)
        .FirstOrDefault();

    private bool HasWon(EFightType type, int level) => Mirror.GetOtherFightLevelRewardState(type, level) >= SaveSystem.ChallengePlayed;

    private int DefeatsToday(EFightType type) => Today.Count(fight => fight.Type == type && !fight.IsWon);

    private void PlayFight(EFightType type, int level)
    {
        int[] attack = [GameUtils.GetTotalAttackByJob(EBallJob.PlayerBall), GameUtils.GetTotalAttackByJob(EBallJob.MinionBall)];
        var entry = new FightEntry(type, level, m_diary.Days, Frontier, Mirror.GetPlayerLevel(), attack);
        new Fighter(m_player, policy, m_whim, entry).Enter(onEntered: () => Book("fights"));
        m_diary.Fights.Add(entry);
        Book(type == EFightType.RewardFight ? "monster chest" : "fights");
    }
}
