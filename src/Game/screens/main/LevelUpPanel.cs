namespace Holtane.Game.Screens;

/// <summary>The skills that a rise in level has unlocked, and the group in which their tooltips open.</summary>
public sealed record LevelUpPanelData(IReadOnlyList<int> unlockSkillIDList, UIGroup uiGroup)
{
    public static LevelUpPanelData Between(int oldLevel, int currentLevel, UIGroup uiGroup)
    {
        var unlocked = TDSkillConfigTable.dataList.Where(skill => oldLevel < skill.unlockLevel && skill.unlockLevel <= currentLevel);
        return new([.. unlocked.Select(skill => skill.id)], uiGroup);
    }
}

/// <summary>Celebrates a new account level.</summary>
public sealed partial class LevelUpPanel : ClosableForm
{
    private CellList<LevelUpSkillItem> Skills => field ??= new(m_skillItemParent);

    /// <summary>Opens the form if the level has risen.</summary>
    public static void Announce(OnLevelExpChangeArgs change, UIGroup uiGroup)
    {
        if (change.oldLevel < change.currentLevel)
            App.OpenUIForm(Path.UIForm_LevelUpPanel, uiGroup, LevelUpPanelData.Between(change.oldLevel, change.currentLevel, uiGroup));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var data = (LevelUpPanelData)userData!;
        m_levelText.Text = $"{App.saveSystem.GetPlayerLevel()}级";
        m_unlockSkillTextGo.Active = data.unlockSkillIDList.Count > 0;
        Skills.Show(data.unlockSkillIDList, (cell, skillID) => cell.SetData(skillID, data.uiGroup));
        FitSkills(data.unlockSkillIDList.Count);
    }
}
