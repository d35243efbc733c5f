/*
 * Runs the pause form: sound switch, two tabs, and the ways back to the fight or out of it. OnOpen
 * restores the sound icon and the tab last shown; from there each change of tab goes through
 * ShowChosenTab to UpdatePanel, which saves the choice and fills only the visible list. Continuing
 * resumes the fight and closes the form, while leaving asks for confirmation before the fight is
 * ended.
 */
namespace Holtane.Game.Fight;

/// <summary>Holds the fight, and shows the held skills or what each source of damage has dealt.</summary>
public sealed partial class PausePanel : FightForm
{
    private const string m_pausetStateKey = "m_pausetStateKey";

    /// <summary>
    /// One question serves each opening of the form, which works because Leave is static and needs
    /// no panel.
    /// </summary>
    private static readonly ConfirmPanelData m_leaveQuestion = new("退出战斗", "退出战斗会丢失所有奖励，确定放弃吗？", Leave);

    private bool m_soundIsOpen = true;

    public enum EPauseState { showSkill = 0, ShowSkillDamage = 1 }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_continueBtn.Clicked += Continue;
        m_exitGameBtn.Clicked += AskToLeave;
        m_musicSoundBtn.Clicked += () => UpdateSoundState(!m_soundIsOpen);
        m_skillToggle.Changed += _ => ShowChosenTab();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // The icon shows sound as on only if music and effects both are. With just one of them on
        // it shows off, and the next press turns both on.
        ShowSoundState(App.soundMgr.isMusicOpen && App.soundMgr.isSoundOpen);
        // Without a saved choice the form opens on the damage tab.
        bool showsSkills = SDK.SDKPlayerPref.GetInt(m_pausetStateKey, (int)EPauseState.ShowSkillDamage) == (int)EPauseState.showSkill;
        (showsSkills ? m_skillToggle : m_skillDamageToggle).SetWithoutNotify(true);
        // The toggle was set without notifying, so the handler that fills the tab did not run and
        // it is called here.
        ShowChosenTab();
    }

    private static void AskToLeave() => App.OpenUIForm(Path.UIForm_ConfirmPanel, UIGroup.FightGame, m_leaveQuestion);

    // Nothing is settled, so nothing is gained.
    private static void Leave()
    {
        Mode.OnFailOrExit(EExitType.Exit);
        Fight.ReturnToMainGame();
    }

    private void Continue()
    {
        Fight.OnGameResume();
        CloseSelf();
    }

    private void UpdateSoundState(bool soundIsOpen)
    {
        App.soundMgr.isMusicOpen = App.soundMgr.isSoundOpen = soundIsOpen;
        ShowSoundState(soundIsOpen);
    }

    private void ShowSoundState(bool soundIsOpen)
    {
        // The field follows the icon, because the sound button takes the opposite of m_soundIsOpen
        // as the next state.
        m_musicSoundImgOn.Active = m_soundIsOpen = soundIsOpen;
        m_musicSoundImgOff.Active = !soundIsOpen;
    }

    private void ShowChosenTab() => UpdatePanel(m_skillToggle.IsOn ? EPauseState.showSkill : EPauseState.ShowSkillDamage);

    private void UpdatePanel(EPauseState state)
    {
        SDK.SDKPlayerPref.SetInt(m_pausetStateKey, (int)state);
        bool showsSkills = state == EPauseState.showSkill;
        m_skillTitleText.Active = m_skillNodeScrollList.Active = showsSkills;
        m_skillDamageTitleText.Active = m_skillDamageItemScrollList.Active = !showsSkills;
        if (showsSkills)
            UpdateSkillNode();
        else
            UpdateSkillDamageItem();
    }

    private void UpdateSkillNode()
    {
        var held = Fight.skillManager.GetAllSkillNameList();
        // The note is shared with the damage tab, so both update methods must set it, or it would
        // keep the other tab's state.
        m_noDataImgObj.Active = held.Count == 0;
        m_skillNodeScrollList.SetData<PausePanelSkillNode>(held.Count, (index, cell) => cell.SetData((int)held[index]));
    }

    private void UpdateSkillDamageItem()
    {
        var ranking = Fight.damageDataManager.GetAllSkillDamageList().OrderByDescending(source => source.damage).ToList();
        // Each row receives the total to work out its own share.
        float total = Fight.damageDataManager.GetTotalSkillDamage();
        m_noDataImgObj.Active = ranking.Count == 0;
        m_skillDamageItemScrollList.SetData<SkillDamageItem>(
            ranking.Count, (index, row) => row.SetData(ranking[index].skillName, ranking[index].damage, total));
    }
}
