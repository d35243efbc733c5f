namespace Holtane.Headless;

// The main screen.
public sealed partial class Player
{
    /// <summary>The form that was opened last on the main screen.</summary>
    public UIFormLogic? TopForm => App.UI.GetUIGroup(nameof(UIGroup.MainGame))!.Forms is [.., var top] ? top : null;

    public int Badge(string path) => App.redPointManager.GetRedPointNode(path)?.count ?? 0;

    /// <summary>What the one live label of that name, or path ending, says.</summary>
    public string TextOf(string path) => FindAll(path).OfType<Label>().Single().Text;

    /// <summary>Waits for the last request, then confirms the reward and level-up popups that it brought.</summary>
    public Player TakeRewards()
    {
        while (Settle().TopForm is GetRewardPanel or LevelUpPanel)
            CloseForm(TopForm!);
        return this;
    }

    /// <summary>Closes the monster chest's dialog, if it has opened by itself.</summary>
    public Player DeclineRewardFight() => Form<RewardLevelPanel>() is null ? this : Tap("RewardLevelPanel/Sheet/CloseBtn").Settle();

    /// <summary>Loads the main scene anew, as leaving a fight does, until the loading form has gone.</summary>
    public Player ReturnToMainScreen()
    {
        string scene = App.Procedure.CurrentProcedure is ProcedureFightGame ? Scenes.FIGHT_GAME : Scenes.MAIN_GAME;
        Run(() => App.ChangeScene(ChangeSceneData.ToMainGame(scene)));
        WaitFor<LoadingPanel>();
        return WaitUntilClosed<LoadingPanel>().Settle();
    }

    /// <summary>Enters a fight and reports it won, without playing it or leaving the main screen.</summary>
    public Player ReportWin(int levelID, EFightType type = EFightType.NormalFight)
    {
        int waves = TDMainLevelConfigTable.Find(levelID)?.waveCount ?? 1;
        if (type == EFightType.NormalFight)
        {
            Do(client => client.EnterFightLevelData(levelID));
            return Settled(() => Client.LeaveFightLevelData(levelID, 0, null, waves, isPassLevel: true, 0, 0, 0));
        }
        string battleType = type.ToString("D");
        int leftID = type == EFightType.RewardFight ? -1 : levelID;
        Do(client => client.EnterOtherFightLevelData(battleType, levelID));
        return Settled(() => Client.LeaveOtherFightLevelData(battleType, leftID, 0, null, waves, isPassLevel: true, 0, 0, 0));
    }

    private Player Settled(Func<Task<List<RewardDataBase>?>> leave) =>
        Await(leave) is null ? throw new PlayException("The server refused the fight's report.") : Settle();
}
