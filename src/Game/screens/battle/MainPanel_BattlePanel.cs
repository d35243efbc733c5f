/*
 * Holds the two choices that the tab is drawn from, the carousel in m_levels and the mode in
 * m_fightType. OnInit wires the controls, and OnOpen then builds the carousel from the saved
 * progress and listens for changes. An arrow step redraws through UpdateLevelSpineAndBtnState,
 * which ends by calling OnFightLevelToggleClick for the current mode; a press on a mode tab enters
 * at that last method directly. Progress events rebuild the carousel but keep the selected level.
 */
namespace Holtane.Game.Screens;

/// <summary>Something to do as soon as the fight tab opens.</summary>
public sealed record MainPanelBattlePanelArgs(Action? onPanelOpenAction);

/// <summary>The fight tab, hub of the outer game: it picks a level and a mode, and leads to the side activities.</summary>
public sealed partial class MainPanel_BattlePanel : TabPage
{
    private const float HoldStepSeconds = 0.15f, NameFadeSeconds = 0.15f;

    /// <summary>
    /// Null until the first OnOpen and replaced on each progress change, so read it afresh and do
    /// not keep a reference.
    /// </summary>
    private LevelCarousel m_levels = null!;
    private EFightType m_fightType = EFightType.NormalFight;

    private static SaveSystem Mirror => App.saveSystem;

    private bool IsNormal => m_fightType == EFightType.NormalFight;

    /// <summary>
    /// The normal mode opens levels in order, so one comparison is enough: with progress at 5,
    /// levels up to 5 are open. The other modes are asked for level by level.
    /// </summary>
    private bool IsSelectionOpen => IsNormal
        ? m_levels.Selected <= Mirror.GetFightLevelID()
        : Mirror.GetOtherFightLevelUnlockInfo(m_fightType, m_levels.Selected);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        BindArrow(m_lastLevelBtn, -1);
        BindArrow(m_nextLevelBtn, 1);
        // Switched on before the handlers are attached. The handler reads m_levels, which does not
        // exist until OnOpen.
        m_modeToggles[m_fightType].IsOn = true;
        foreach (var (type, toggle) in m_modeToggles)
            toggle.Changed += isOn => OnFightLevelToggleClick(type, isOn);
        m_fightBtn.Clicked += OnStartPressed;
        m_sweepBtn.Clicked += OnSweepLevelClick;
        BindEntries();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        (userData as MainPanelBattlePanelArgs)?.onPanelOpenAction?.Invoke();
        InitNeedShowLevelData(Mirror.GetChooseFightLevelID());
        Listen<OnFightLevelIDChangeArgs>(_ => InitNeedShowLevelData(m_levels.Selected));
        Listen<OnNewLevelUnlockShowArgs>(_ => OnNewLevelUnlockShowCallBack());
        HomeGuides.CheckFightTabGuides();
    }

    // The level's ribbon makes way for a dialog's, which would otherwise sit half on top of it.
    protected override void OnFrame(float deltaTime)
    {
        bool isCovered = App.UI.OpenForms.Any(form => form is ClosableForm and not ClimbTowerRewardPanel);
        // Moves by a share of the fade time and stops at 0 and 1: a frame of 0.03 seconds changes
        // the alpha by 0.2, so a full fade takes 0.15 seconds. A dialog closed halfway turns the
        // fade round from where it stands.
        m_levelNameBg.Alpha = Math.Clamp(m_levelNameBg.Alpha + (isCovered ? -deltaTime : deltaTime) / NameFadeSeconds, 0, 1);
    }

    private void BindArrow(LongClickButton arrow, int step)
    {
        arrow.SetClickTimeInterval(HoldStepSeconds);
        arrow.longClick = () =>
        {
            // Checked on each repeat, because holding the arrow can bring the carousel to its end.
            if (!m_levels.CanStep(step))
                return;
            m_levels.Step(step);
            m_island.SlideIn(step);
            UpdateLevelSpineAndBtnState();
        };
    }

    /// <summary>Draws all that depends on how far the player has come.</summary>
    private void InitNeedShowLevelData(int chosenLevelID)
    {
        m_levels = new LevelCarousel(Mirror.GetFightLevelID(), chosenLevelID);
        UpdateLevelSpineAndBtnState();
        ShowEntryLocks();
        UpdateRewardLevelBtn(auto: false);
    }

    private void UpdateLevelSpineAndBtnState()
    {
        m_island.Show(TDMainLevelConfigTable.Find(m_levels.Selected));
        m_levelNameBg.Active = m_modeBar.Active = m_levels.IsOnLevel;
        OnFightLevelChangeCallBack();
        m_lastLevelBtn.Active = m_levels.CanStep(-1);
        m_nextLevelBtn.Active = m_levels.CanStep(1);
        UpdateSweepBtn();
        // Replays the current mode for the new level, since padlock, grey start button and chest
        // depend on both. It also plays the button sound, so a step and a redraw on opening are
        // heard too.
        OnFightLevelToggleClick(m_fightType, isOn: true);
    }

    private void OnFightLevelChangeCallBack()
    {
        var level = TDMainLevelConfigTable.Find(m_levels.Selected);
        m_levelNumberText.Text = $"第{level?.levelCount}关";
        m_fightLevelNameText.Text = level?.levelName ?? $"levelID:{m_levels.Selected}";
    }

    private void OnFightLevelToggleClick(EFightType type, bool isOn)
    {
        if (!isOn)
            return;
        m_fightType = type;
        // Only a normal fight costs energy; the other modes show x0.
        m_energyCostText.Text = $"x{(IsNormal ? ServerTerms.FightEnergy : 0)}";
        m_island.ShowLocked(m_levels.IsOnLevel && !IsSelectionOpen);
        m_fightBtn.Gray = !m_levels.IsOnLevel || !IsSelectionOpen;
        UpdateChest();
        App.soundMgr.PlayBtnSound();
    }

    private void OnNewLevelUnlockShowCallBack()
    {
        UpdateClimbTowerBtnState();
        UpdateRewardLevelBtn(auto: true);
        // Without a new level the tab returns to the mode last fought in; a mode that has no tab,
        // such as the bonus fight, changes nothing. With a new level the padlock opens, unless -1
        // says that no locked level is left.
        if (!Mirror.IsUnlockNewLevel())
            m_modeToggles.GetValueOrDefault(Mirror.GetChooseFightType())?.IsOn = true;
        else if (Mirror.GetNextLockFightLevelID() != -1)
            m_island.PlayUnlock();
    }

    /// <summary>Whoever comes back from a climb finds the tower open.</summary>
    private static void UpdateClimbTowerBtnState()
    {
        if (Mirror.GetClimbTowerFightTag())
            Open(Path.UIForm_ClimbTowerPanel);
    }

    private static void Open(string path, object? userData = null) => App.OpenUIForm(path, UIGroup.MainGame, userData);
}
