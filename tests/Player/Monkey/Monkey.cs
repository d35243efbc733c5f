namespace Holtane.Headless;

/// <summary>Plays at random for one sitting, with enough taste for live controls and for winning to get everywhere.</summary>
public sealed partial class Monkey
{
    /// <summary>A screen that so many actions in a row leave as it is cannot be left.</summary>
    private const int MostActionsInOnePlace = 700;
    private const int MostActionsHome = 1500;

    private readonly Player m_player;
    private readonly Chance m_chance;
    private readonly Tally m_tally;
    private readonly BadNetwork? m_network;
    private string m_place = "";
    private int m_actionsInPlace;

    public Monkey(Player player, Chance chance, Tally tally, BadNetwork? network = null)
    {
        (m_player, m_chance, m_tally, m_network) = (player, chance, tally, network);
        App.Event.Subscribe<OpenUIFormSuccessEventArgs>(opening => NoteForm(App.UI.GetUIForm(opening.AssetName)));
        App.Event.Subscribe<ShowTipsArgs>(toast => tally.Count(Tally.Toasts, toast.msg));
        foreach (var form in App.UI.OpenForms)
            NoteForm(form);
    }

    /// <summary>The name last signed in with, which the monkey may well have typed itself.</summary>
    public string AccountName => Device.Preferences.GetString(LoginPanel.m_loginAccountKey, Player.DefaultName);

    private static bool IsInFight => App.Procedure.CurrentProcedure is ProcedureFightGame;

    private static bool IsHome => App.Procedure.CurrentProcedure is ProcedureMainGame && !App.guideMgr.IsGuiding()
        && App.UI.OpenForms.All(form => form is MainPanel or MainPanel_BattlePanel or GuidePanel or TipsPanel);

    private DateTime Today => m_player.Clock.GetLocalNow().Date;

    /// <summary>Says where the game stands. Pausing a fight does not count as getting anywhere.</summary>
    public static string Whereabouts()
    {
        var forms = App.UI.OpenForms.Where(form => form is not (PausePanel or ConfirmPanel or GuidePanel or TipsPanel));
        string fight = IsInFight && FightGameUtils.fightGame is var game ? $", round {game.currentRoundCount} in {game.State}" : "";
        return $"{string.Join('+', forms.Select(form => form.GetType().Name))}, guide step {App.guideMgr.curSmallStepID}{fight}";
    }

    /// <param name="check">Runs after every action, and throws at what it finds.</param>
    public void Play(int actions, Action? check = null)
    {
        for (int i = 0; i < actions; i++)
        {
            Do(NextWhim());
            check?.Invoke();
            if (m_actionsInPlace > MostActionsInOnePlace)
                throw new PlayException($"{MostActionsInOnePlace} actions changed nothing.");
        }
    }

    /// <summary>Reaches the fight tab by the pointer, whatever is open, and lets the polls catch up with the clock.</summary>
    public void GoHome()
    {
        for (int tries = 0; !IsHome || !StaysHome(); tries++)
        {
            if (tries > MostActionsHome)
                throw new PlayException("There is no way back to the main screen.");
            m_player.Wait(0.3f);
            ShowOwnName();
            _ = m_chance.Value() < 0.1f ? TapAnywhere() : TapControl(IsWayOut);
        }
        m_tally.Count(Tally.Checks, "way back to the main screen");
    }

    // The monkey may have emptied the title screen's name, or typed another one there; a player going home puts their own back.
    private void ShowOwnName()
    {
        if (m_player.Form<LoginPanel>() is not null && m_player.FindAll("AccountInput").OfType<TextField>().SingleOrDefault() is { } field)
            field.Text = AccountName;
    }

    private static bool IsWayOut(Control control) => control.Name is "CloseBtn" or "Backdrop" or "FightToggle" or "PauseBtn"
        or "ExitGameBtn" or "ConfirmBtn" or "GiveUpRelifeBtn" or "LoginBtn" or "NextBtn" or "TeachBtn" or "SkillItem";

    // Long enough for the clock poll, and short of the moment at which the next point of energy comes back.
    private bool StaysHome()
    {
        const int Margin = 30;
        m_player.Wait(Margin / 2f).Settle();
        long sincePoint = m_player.Clock.GetUtcNow().ToUnixTimeSeconds() - m_player.Mirror.GetLastRecoverStrengthTime();
        bool isPointNear = m_player.Mirror.GetStrength() < GameSetting.maxStrength
            && sincePoint > GameSetting.recoverStrengthTimeSec - Margin;
        return IsHome && !isPointNear && m_player.Clock.GetLocalNow().AddSeconds(Margin).Date == Today;
    }

    private void Do(Func<string> action)
    {
        m_player.FrameTime = m_chance.Pick(m_frameTimes);
        // Requests under way must not race the action for the clock or the token.
        m_player.Stage.MainThread.WaitForWorkers();
        m_tally.NoteAction(action());
        // One action in five follows the last at once, as the second half of a double click does.
        m_player.Wait(m_chance.Value() < 0.2f ? 0 : m_chance.Range(0.1f, 0.5f));

        m_tally.Witness(string.Join('\n', m_player.Texts));
        string place = Whereabouts();
        m_actionsInPlace = place == m_place ? m_actionsInPlace + 1 : 0;
        m_place = place;
        if (TDGuideConfigTable.Find(App.guideMgr.curSmallStepID) is { } step)
            NoteLesson(step);
    }

    // A masked hand without a target leaves the player nothing but the skip button. Without a mask the game goes on.
    private void NoteLesson(TDGuideConfig step)
    {
        m_tally.Count(Tally.Lessons, step.guideBigStepID.AsKey());
        if (step is { IsClick: true, maskIsHiddle: 0 } && App.guideMgr.targetObj is null && m_player.CanTap("SkipBtn"))
            m_tally.Count("Hands without a target", m_place);
    }

    private void NoteForm(UIFormLogic? form)
    {
        if (form is not null)
            m_tally.Count(Tally.Forms, form.GetType().Name);
        if (form is VectoryPanel or FailPanel)
            m_tally.Count(Tally.Fights, $"{m_player.Fight.fightManagerBase.GetType().Name[..^12]} {(form is FailPanel ? "lost" : "won")}");
    }
}
