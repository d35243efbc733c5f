/*
 * Shows one skill in the pause form's grid. SetData can be called again to give the cell another
 * skill; the press handler is attached once, in OnCreate, and reads m_skill only when pressed, so
 * the tooltip belongs to the skill now shown.
 */
namespace Holtane.Game.Fight;

/// <summary>A held skill in the pause form. Pressing it tells what the skill does.</summary>
[Template(Path.UIForm_PauseSkillNodeItem)]
public sealed class PausePanelSkillNode : InfinityBaseItem
{
    /// <summary>
    /// PausePanel works out the insets of its grid from this width, so a change here moves the
    /// columns there too.
    /// </summary>
    public const float Width = 211;

    private Button m_selfBtn = null!;
    private Label m_nameText = null!;
    private Image m_skillIconImg = null!;
    private Widget m_godSkillTips = null!;
    private StarManager m_starManager = null!;
    private TDSkillConfig m_skill = null!;

    public void SetData(int skillID)
    {
        m_skill = TDSkillConfigTable.Require(skillID);
        m_nameText.Text = m_skill.skillName;
        m_godSkillTips.Active = m_skill.IsGodSkill;
        m_skillIconImg.LoadSprite(m_skill.IconPath);
        m_starManager.SetData(m_skill.maxLevel, m_skill.HeldLevel, grayStarIsHiddle: false);
    }

    protected override Node Layout() => m_selfBtn = new Button("PausePanelSkillNode").Sized(Width, 256).With(
        Card(0, 0).Fill(),
        m_skillIconImg = Picture(136, 136).At(Anchor.Top, 0, -14),
        m_godSkillTips = SkillLooks.GodSkillTag().At(Anchor.TopLeft),
        m_nameText = Text(size: 32).Named("Name").Within(190, 44).At(Anchor.Top, 0, -152),
        m_starManager = new StarManager(starSize: 36).At(Anchor.Bottom, 0, 22));

    protected override void OnCreate() => m_selfBtn.Clicked += () => m_skill.OpenTooltip(Widget);
}
