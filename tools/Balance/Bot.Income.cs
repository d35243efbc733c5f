/*
 * Sends the requests that bring in rewards between fights and records each change of the bot's
 * holdings. DoChores runs when a sitting starts and after every fight, UseUpEnergy once at the end
 * of the day. Requests go through Do, which lets the game settle and then calls Book. Book
 * compares the holdings with m_booked, so a change is put down to whichever activity is booked
 * next; whatever alters holdings must be booked before another activity begins.
 */
using Holtane.Server;

namespace Holtane.Balance;

// Collecting whatever the outer game offers, and keeping the ledger.
internal sealed partial class Bot
{
    private const int FreeRefill = 0;
    private const int PatrolWorthCollecting = 60;

    private readonly ServerSettings m_settings = ServerSettings.Load(AppContext.BaseDirectory);
    /// <summary>
    /// Holdings at the last booking. A missing item counts as zero, so what a new account starts
    /// with appears as a gain in the first entry, and an item's entries add up to what was held
    /// when last booked.
    /// </summary>
    private readonly Dictionary<EItemName, int> m_booked = [];
    private readonly HashSet<int> m_giftsTaken = [];
    /// <summary>
    /// Starts at the earliest possible date, so the first patrol is collected as soon as the
    /// feature is unlocked.
    /// </summary>
    private DateTimeOffset m_lastPatrol;

    private void DoChores()
    {
        // Collecting comes before spending so that new rewards can be spent at once. Achievements
        // come last because spending may complete some; their rewards wait for the next round of
        // chores.
        CollectPresents();
        CollectLevelRewards();
        CollectTowerRewards();
        CollectPatrol();
        if (policy.Spends)
            Spend();
        while (Mirror.GetAchievementDataDic().Values.FirstOrDefault(achievement => achievement.getReward) is { } earned)
            Do("achievements", client => client.GetAchievementRewrad(earned.id.AsKey()));
    }

    private void CollectPresents()
    {
        if (!Mirror.IsSignInToday())
            Do("check-in", client => client.ReceiveSignInReward());
        if (Mirror.GetMailDic().Count > 0)
            Do("mail", client => client.GetMailRewardData([.. Mirror.GetMailDic().Keys]));
        while (Mirror.GetRecoverStrengthRemainADCount() > 0)
            Do("refills", client => client.RecoverStrengthByType(FreeRefill));
        foreach (int stepID in TDGuideConfigTable.dataList.Where(IsGiftDue).Select(step => step.guideSmallStepID))
        {
            // Add returns false for a step already taken, so each gift is requested once in a
            // campaign.
            if (m_giftsTaken.Add(stepID))
                Do("tutorial", client => client.GuildAddItemData(stepID));
        }
    }

    // The bot skips the lessons. Only gold could be spent before the lesson that gives it, so only gold is held back.
    private bool IsGiftDue(TDGuideConfig step) => step.addItem != ""
        && Mirror.GetPassFightLevelID() > 0
        && (Cell.Pieces(step.addItem)[0].Int(0) != (int)EItemName.Gold || Mirror.IsRuneOpen());

    private void CollectLevelRewards()
    {
        // A negative index means that no reward is waiting. The index is read again after each
        // request, which ends the loop.
        while (Mirror.GetCanReceiveFightLevelRewardIndex() is >= 0 and int index)
            Do("wave rewards", client => client.ReceiveFightLevelReward(Mirror.GetFightLevelData().waitReceiveLevelID, index));
        // Looking at the last fight is enough because chores follow every fight. The state must
        // equal ChallengePlayed exactly, whereas HasWon accepts higher states as well.
        if (m_diary.Fights is [.., { Type: EFightType.HardFight or EFightType.MasterFight } last]
            && Mirror.GetOtherFightLevelRewardState(last.Type, last.Level) == SaveSystem.ChallengePlayed)
            Do("hard and master", client => client.ReceiveOtherFightLevelReward(last.Type.ToString("D"), last.Level));
    }

    private void CollectTowerRewards()
    {
        if (Today.LastOrDefault() is not { Type: EFightType.ClimbTower } climb)
            return;
        // One request for each floor cleared: three waves claim floors 1, 2 and 3, and none claims
        // nothing. The tower is played once a day, so no floor is claimed twice.
        for (int floor = 1; floor <= climb.WavesCleared; floor++)
            Do("tower", client => client.GetTowerDayRewardData(floor.AsKey()));
    }

    private void CollectPatrol()
    {
        var now = m_player.Clock.GetUtcNow();
        if (!Mirror.IsUnlock(EFeature.Patrol) || (now - m_lastPatrol).TotalMinutes < PatrolWorthCollecting)
            return;
        m_lastPatrol = now;
        Do("patrol", client => client.ReceivePatrolReward());
    }

    /// <summary>Energy is full again by tomorrow, so the rest goes on quick patrols and then on sweeps.</summary>
    private void UseUpEnergy()
    {
        while (Mirror.IsUnlock(EFeature.Patrol)
            && Mirror.GetPatrolData().quickPatrolCount < m_settings.Patrol.QuickPerDay
            && Mirror.GetStrength() >= m_settings.Patrol.QuickEnergyCost)
            Do("quick patrol", client => client.QuickPatrol());
        // Goes from the last level back to the first and sweeps each at most once. With hard wins
        // on levels 1 to 5 and energy for two sweeps, levels 5 and 4 are swept.
        foreach (var level in TDMainLevelConfigTable.dataList.Reverse().Where(level => HasWon(EFightType.HardFight, level.id)))
        {
            if (Mirror.GetStrength() >= m_settings.Fights.EnergyCost)
                Do("sweeps", client => client.SweepFightLevelData(level.id));
        }
    }

    private void Do<TReply>(string activity, Func<NetworkUtils, Task<TReply?>> request, float seconds = 0)
        where TReply : S2C_DataBase
    {
        // The request has to finish and settle before Book reads the holdings, or its gain would
        // fall to the next activity.
        m_player.Do(request);
        m_player.Wait(seconds).Settle();
        Book(activity);
    }

    /// <summary>Closes the popups, and puts down to one activity whatever has come or gone since the last entry.</summary>
    private void Book(string activity)
    {
        while (App.UI.OpenForms.FirstOrDefault(form => form is GetRewardPanel or LevelUpPanel or RewardLevelPanel) is { } popup)
            m_player.Run(() => App.UI.CloseUIForm(popup));
        foreach (var item in Enum.GetValues<EItemName>())
        {
            // With 100 booked and 130 held the entry is +30; if 50 are then spent, the next is
            // -50.
            int change = Held(item) - m_booked.GetValueOrDefault(item);
            m_booked[item] = Held(item);
            if (change != 0)
                m_diary.Ledger.Add(new LedgerEntry(item, activity, change));
        }
    }

    /// <summary>
    /// Experience is the total for the level reached plus the progress within it, so that a
    /// level-up is not booked as a loss.
    /// </summary>
    private int Held(EItemName item) => item switch
    {
        EItemName.Strength => Mirror.GetStrength(),
        EItemName.Exp => TDAccountConfigTable.Require(Mirror.GetPlayerLevel()).expTotal + Mirror.User.exp,
        _ => Mirror.GetItemCount(item),
    };
}
