/*
 * Connects the display to the fight. OnInit wires the buttons and builds the wave line, while
 * OnOpen subscribes to the events and then calls the same update methods that the handlers use, so
 * the first picture does not wait for an event. Those methods read their values afresh from Fight
 * or Mode, so the panel keeps no second copy of hit points, takings or minions.
 */
namespace Holtane.Game.Fight;

/// <summary>
/// The heads-up display. It learns of the fight through events. An instance goes with its scene, so no wave line, cool-down
/// cell or combo outlives its fight.
/// </summary>
public sealed partial class FightPanel : FightForm
{
    private const float HomeEffectSeconds = 1, SmokeSeconds = 2;
    private const int SmokesMadeAhead = 5;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_pauseBtn.Clicked += Pause;
        m_changGameSpeedBtn.Clicked += OnSpeedBtnClick;
        m_waveLine.Build(Fight.allLevelDataList);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // These parts start hidden; the prompt is then scheduled by OnNewRound below.
        m_douzhuanxingyiReadyText.Active = m_promptDragText.Active = m_maskObj.Active = m_cancelBtn.Active = false;
        Subscribe();
        ShowHome();
        OnNewWave();
        ShowTakings();
        ShowMinionCount();
        ShowSpeed();
        OnNewRound();
        // The effects are pooled before they are needed. Several smokes are made because bricks
        // can break close together, and each smoke lasts 2 seconds.
        Fight.objectPool.Init(Path.VFX_EnemyDeadPath, SmokesMadeAhead);
        Fight.objectPool.Init(Path.VFX_PlayerHitVFXPath);
        Fight.objectPool.Init(Path.VFX_AddHPPath);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        // Flying icons and a prompt still waiting on its timeout would otherwise carry on after
        // the form has closed.
        m_coinFlights.Stop();
        HidePrompt();
    }

    private static void PlayEffect(string path, Vector2 position, float seconds)
    {
        if (GameSetting.isEffectOpen)
            Fight.PlayEffect(path, position, seconds);
    }

    private void Subscribe()
    {
        Listen<OnHomeHPChangeArgs>(OnHomeHPChange);
        Listen<OnNewWaveArgs>(_ => OnNewWave());
        Listen<OnNewRoundArgs>(_ => OnNewRound());
        Listen<OnRemoveDataBricksArgs>(OnBrickBroken);
        // One event counts as one hit, whatever the damage.
        Listen<OnBricksDamageArgs>(_ => m_combo.CountHit());
        Listen<OnCreateDataBallArgs>(_ => ShowMinionCount());
        Listen<OnRemoveDataBallArgs>(_ => ShowMinionCount());
        // A failed request raises the mask and a successful one lowers it.
        Listen<OnRequestLeaveFightLevelDataArgs>(args => m_maskObj.Active = !args.isRequestSuccess);
        // This only plays the flight. The coin number changes in ShowTakings, when a brick is
        // removed or the form opens.
        Listen<OnDropCoinArgs>(args => m_coinFlights.Launch(PointOver(args.posWS), m_coinPositonRT, args.itemID, args.itemCount));
        Listen<OnChoiceSkillArgs>(AddCoolItem);
        Listen<OnRemoveSkillArgs>(RemoveCoolItem);
        Listen<FightGameStateArgs>(RefreshCoolItems);
        Listen<OnLevelExpChangeArgs>(args => LevelUpPanel.Announce(args, UIGroup.FightGame));
    }

    private void OnHomeHPChange(OnHomeHPChangeArgs args)
    {
        ShowHome();
        // The sign of recoverHP chooses the effect: below zero is a hit, while zero and above play
        // the healing one.
        PlayEffect(args.recoverHP < 0 ? Path.VFX_PlayerHitVFXPath : Path.VFX_AddHPPath, Fight.playerBallStartPos, HomeEffectSeconds);
    }

    private void OnBrickBroken(OnRemoveDataBricksArgs args)
    {
        ShowTakings();
        // The takings count for any brick, but smoke is played only for those that start within
        // the visible rows: with 10 rows on screen, row 9 smokes and row 10 does not.
        if (args.dataBricks.StartRow < Fight.currentScreenRowCount)
            PlayEffect(Path.VFX_EnemyDeadPath, args.dataBricks.posWS, SmokeSeconds);
    }

    private void OnNewWave()
    {
        m_waveText.Text = Mode.GetFightPanelWaveTextDes();
        m_waveLine.ShowWave(Fight.currentWaveCount);
        m_combo.Reset();
    }

    /// <summary>
    /// A new round brings the aiming prompt back after its short delay and starts the combo from
    /// zero.
    /// </summary>
    private void OnNewRound()
    {
        SchedulePrompt();
        m_combo.Reset();
    }

    private void ShowHome()
    {
        m_homeHPText.Text = $"{Fight.homeData.hp}";
        // The cast keeps the fraction: 30 of 120 gives 0.25, where a division of whole numbers
        // would give 0.
        m_homeHPSlider.Value = (float)Fight.homeData.hp / Fight.homeData.startHP;
    }

    private void ShowTakings()
    {
        m_coinCountText.Text = $"{Fight.resultData.dropCoinCount}";
        m_killCountText.Text = $"{Fight.resultData.killCount}";
    }

    /// <summary>
    /// Counted from the fight's list each time, so creating and removing a ball can share this one
    /// method.
    /// </summary>
    private void ShowMinionCount() => m_minionCountText.Text = $"{Fight.GetDataBallByJob(EBallJob.MinionBall).Count}";
}
