namespace Holtane.Headless;

// Playing on by the pointer alone, following whatever guide comes up on the way.
public sealed partial class Player
{
    private const int MostRounds = 400;
    private const int MostDefeats = 20;

    /// <summary>Plays until a level is passed, growing stronger after every defeat.</summary>
    public Player PlayThrough(int levelID)
    {
        for (int defeats = 0; Mirror.GetPassFightLevelID() < levelID;)
        {
            int level = Mirror.GetFightLevelID();
            if (EnterNextLevel().FightOn().LeaveResult().FollowGuides().Mirror.GetFightLevelID() > level)
                continue;
            if (++defeats > MostDefeats)
                throw new PlayException($"Level {level} cannot be won.");
            GrowStronger();
        }
        return this;
    }

    /// <summary>Closes what lies over the tabs and chooses one. Guides that this starts are followed.</summary>
    public Player GoToTab(string toggle = "FightToggle")
    {
        while (FollowGuides().Settle().TopForm is { } form and not (TabPage or MainPanel))
            CloseForm(form);
        return Tap(toggle).Settle().IsGuideWaiting ? GoToTab(toggle) : this;
    }

    /// <summary>From anywhere on the main screen into the newest level, resting first if the energy is short.</summary>
    public Player EnterNextLevel()
    {
        // The first guide presses the button itself.
        if (FollowGuides().Form<LoadingPanel>() is null)
            GoToTab().ChooseLevel(Mirror.GetFightLevelID(), "NormalToggle").Tap("FightBtn").Settle();
        if (Form<EnergyPanel>() is not null)
            PassTime(hours: 4).GoToTab().Tap("FightBtn");
        return WaitUntilIn<ProcedureFightGame>();
    }

    /// <summary>Turns the fight tab to a level and a mode.</summary>
    public Player ChooseLevel(int levelID, string modeToggle)
    {
        int ShownLevel() => TDMainLevelConfigTable.dataList.First(level => Texts.Contains($"第{level.levelCount}关")).id;
        while (ShownLevel() != levelID)
            Tap(ShownLevel() < levelID ? "NextLevelBtn" : "LastLevelBtn");
        return Tap(modeToggle);
    }

    /// <summary>Plays until the victory or the defeat form shows, or the guide step <paramref name="until"/>.</summary>
    /// <param name="angle">Every volley's direction; without one, a sensible aim.</param>
    /// <param name="until">A small step of the tutorial, which is left showing.</param>
    public Player FightOn(float? angle = null, int until = 0)
    {
        TakesOffers = true;
        WaitUntilIn<ProcedureFightGame>().WaitUntilClosed<LoadingPanel>();
        for (int moves = 0; moves < MostRounds; moves++)
        {
            WaitUntil(() => IsGuideWaiting || IsMyTurn(), LongestRound, "the next turn");
            if (App.guideMgr.curSmallStepID == until)
                return this;
            if (IsGuideWaiting)
                FollowGuideStep();
            else if (Fight.State != EFightGameState.Result)
                HeedAdvice().Launch(angle);
            else
                return Chain(() => WaitUntil(IsResultShown)).Settle();
        }
        throw new PlayException("The fight does not end.");
    }

    /// <summary>From the victory or the defeat form to the main screen, declining a revival.</summary>
    public Player LeaveResult()
    {
        if (Wait(1).CanTap("GiveUpRelifeBtn"))
            Tap("GiveUpRelifeBtn");
        if (Settle().Form<LevelUpPanel>() is { } levelUp)
            CloseForm(levelUp);
        return (Form<VectoryPanel>() is { } victory ? CloseForm(victory) : Tap("ExitGameBtn")).ArriveAtMainScreen();
    }

    /// <summary>Gives the fight up through the pause form.</summary>
    public Player AbandonFight() => Tap("PauseBtn").Tap("ExitGameBtn").Tap("ConfirmBtn").ArriveAtMainScreen();

    // A level's closing story comes first.
    private bool IsResultShown()
    {
        TapAny("StoryPanel/NextBtn");
        return Form<VectoryPanel>() is not null || Form<FailPanel>() is not null;
    }

    private Player ArriveAtMainScreen() => WaitUntilIn<ProcedureMainGame>().WaitUntilClosed<LoadingPanel>().Settle();

    private Player CloseForm(UIFormLogic form) => Tap(form.Node.All<Button>().First(button => button.Name == "CloseBtn")).Settle();
}
