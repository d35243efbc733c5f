namespace Holtane.Balance;

/// <summary>
/// Plays the campaign on a new account, one sitting a day, against a server whose cheats are off. Fights are played through
/// the pointer; the outer game is played through the requests that its screens would send.
/// </summary>
internal sealed partial class Bot(Policy policy, int seed) : IDisposable
{
    private const double MinutesPerDay = 45;
    private const int MostDays = 40;

    /// <summary>How many levels beyond one the bot has come when it returns for the hard and for the master fight.</summary>
    private const int HardLag = 3, MasterLag = 5;

    private static readonly Backend m_honestServer = new() { Server = settings => settings with { Cheats = false } };
    private static readonly TimeSpan m_dailyMenuTime = TimeSpan.FromMinutes(3);

    private readonly Diary m_diary = new(policy.Name, seed);
    private readonly Chance m_whim = new(seed);
    private Player m_player = Player.SignedIn(seed, backend: m_honestServer);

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
        Book("overnight");
        DoChores();
    }

    // A day starts with a try at the new level; what else has a reward waiting comes before the second try.
    private (EFightType Type, int Level)? NextFight()
    {
        bool canGoOn = Frontier <= LastLevel && Mirror.GetStrength() >= m_settings.Fights.EnergyCost;
        if (canGoOn && !HasPlayedToday(EFightType.NormalFight))
            return (EFightType.NormalFight, Frontier);
        return (policy.Roams ? NextSideFight() : null) ?? (canGoOn ? (EFightType.NormalFight, Frontier) : null);
    }

    private (EFightType Type, int Level)? NextSideFight()
    {
        if (Mirror.CanEnterRewardFightLevel() && !HasPlayedToday(EFightType.RewardFight))
            return (EFightType.RewardFight, 0);
        if (Mirror.IsClimbTowerOpen() && !HasPlayedToday(EFightType.ClimbTower))
            return (EFightType.ClimbTower, 0);
        return NextChallenge(EFightType.HardFight, HardLag) ?? NextChallenge(EFightType.MasterFight, MasterLag);
    }

    /// <summary>The lowest level that a mode has left, once it lies far enough behind; one defeat a day is enough.</summary>
    private (EFightType Type, int Level)? NextChallenge(EFightType type, int lag)
    {
        if (TDMainLevelConfigTable.dataList.FirstOrDefault(level => !HasWon(type, level.id)) is not { id: var level })
            return null;
        bool isDue = Mirror.GetOtherFightLevelUnlockInfo(type, level) && (level + lag <= Frontier || Frontier > LastLevel);
        return isDue && !Today.Any(fight => fight.Type == type && !fight.IsWon) ? (type, level) : null;
    }

    private bool HasWon(EFightType type, int level) =>
        Mirror.GetOtherFightLevelRewardState(type, level) >= SaveSystem.ChallengePlayed;

    private bool HasPlayedToday(EFightType type) => Today.Any(fight => fight.Type == type);

    private void PlayFight(EFightType type, int level)
    {
        int[] attack = [GameUtils.GetTotalAttackByJob(EBallJob.PlayerBall), GameUtils.GetTotalAttackByJob(EBallJob.MinionBall)];
        var entry = new FightEntry(type, level, m_diary.Days, Frontier, Mirror.GetPlayerLevel(), attack);
        new Fighter(m_player, policy, m_whim, entry).Enter(onEntered: () => Book("fights"));
        m_diary.Fights.Add(entry);
        Book(type == EFightType.RewardFight ? "monster chest" : "fights");
    }
}
