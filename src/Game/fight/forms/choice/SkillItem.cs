namespace Holtane.Game.Fight;

/// <summary>A card of a skill offer.</summary>
public sealed partial class SkillItem : View
{
    private const string NoTip = "暂无说明";

    private ChoiceSkillPanel m_skillPanel = null!;
    private TDRuneConfig? m_combineConfig;

    public int skillID { get; private set; }

    /// <summary><paramref name="isQiangHuaSkill"/> marks a skill that the worn equipment strengthens.</summary>
    public void SetData(int skillID, bool isQiangHuaSkill, ChoiceSkillPanel skillPanel)
    {
        (this.skillID, m_skillPanel) = (skillID, skillPanel);
        var skill = TDSkillConfigTable.Require(skillID);
        int level = skill.HeldLevel;
        m_tuiJianImg.Active = isQiangHuaSkill;
        m_newImg.Active = !isQiangHuaSkill && level == 0;
        m_godSkillTipsGo.Active = skill.IsGodSkill;
        m_nameText.Text = skill.skillName;
        m_skillIconImg.LoadSprite(skill.IconPath);
        m_skillBgImg.LoadSprite(skill.IsGodSkill ? Path.UI_GodSkillBgPath : Path.UI_NormalSkillBgPath);
        m_starManager.SetData(skill.maxLevel, level + 1, grayStarIsHiddle: false);
        var nextLevelTip = TDSkillUpgradeTipsConfigTable.GetData(TDSkillConfigTable.GetSkillTipsID(skillID, level));
        m_descText.Text = nextLevelTip?.skillTipDsc ?? NoTip;
        ShowRune(TDRuneConfigTable.GetRuneConfig(skillID));
    }

    /// <summary>
    /// Shows each of some skills in turn, and lays out the tip of each of its levels, so that dealing any of them later sets no
    /// text and loads no picture. The card is left showing the last.
    /// </summary>
    public void PrepareAhead(IEnumerable<TDSkillConfig> skills, ChoiceSkillPanel skillPanel)
    {
        // Both grounds are loaded, whichever the skills need.
        m_skillBgImg.LoadSprite(Path.UI_GodSkillBgPath);
        foreach (var skill in skills)
        {
            SetData(skill.id, isQiangHuaSkill: false, skillPanel);
            _ = m_nameText.TextSize;
            for (int level = 0; level <= skill.maxLevel; level++)
            {
                m_descText.Text = TipOf(skill.id, level) ?? NoTip;
                _ = m_descText.TextSize;
            }
        }
    }

    protected override void OnCreate()
    {
        m_confirmBtn.Clicked += OnConfirmBtnClick;
        m_combineSkillBtn.Clicked += OnCombineSkillBtnClick;
    }

    private static string? TipOf(int skillID, int level) =>
        TDSkillUpgradeTipsConfigTable.Find(TDSkillConfigTable.GetSkillTipsID(skillID, level))?.skillTipDsc;

    private void ShowRune(TDRuneConfig? rune)
    {
        var worn = FightGameUtils.fightGame.runeSkillManager;
        m_combineConfig = rune;
        m_combineSkillBtn.Active = rune is not null && worn.IsExitRuneSkill((ERuneSkillName)rune.runeId);
        if (m_combineSkillBtn.Active)
            m_runeIconImg.LoadSprite(Path.UI_RuneIconPath.ToFullPath(rune!.iconRes));
    }

    private void OnConfirmBtnClick() => m_skillPanel.OnChoiceSkillItem(Node.WorldPosition, skillID);

    private void OnCombineSkillBtnClick()
    {
        if (m_combineConfig is { } rune)
            CommonDesPanel.Open(rune.name, rune.dsc, m_combineSkillBtn, UIGroup.FightGame);
    }
}
