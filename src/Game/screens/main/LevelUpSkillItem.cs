/*
 * Shows one unlocked skill as an icon with its name, and opens the description of whichever skill
 * SetData stored last when it is pressed.
 */
namespace Holtane.Game.Screens;

/// <summary>A skill that has just been unlocked. Pressing it tells what it does.</summary>
[Template(Path.UIForm_LevelUpSkillItem)]
public sealed class LevelUpSkillItem : View
{
    public const float Width = 186, Height = 204;

    private Button m_selfBtn = null!;
    private Image m_skillIconImg = null!;
    private Label m_nameText = null!;
    private TDSkillConfig m_skill = null!;
    private UIGroup m_uiGroup;

    public void SetData(int skillID, UIGroup uiGroup)
    {
        (m_skill, m_uiGroup) = (TDSkillConfigTable.Require(skillID), uiGroup);
        m_nameText.Text = m_skill.skillName;
        m_skillIconImg.LoadSprite(Path.UI_SkillIconPath.ToFullPath(m_skill.skillIcon), isSetNative: true);
    }

    /// <summary>
    /// The handler reads the fields at the moment of the press, so a cell that is refilled
    /// describes its new skill without subscribing again. SetData has to come before the first
    /// press, because m_skill is null until then.
    /// </summary>
    protected override void OnCreate() =>
        m_selfBtn.Clicked += () => CommonDesPanel.Open(m_skill.skillName, m_skill.skillInfo, Widget, m_uiGroup);

    protected override Node Layout() => m_selfBtn = new Button("LevelUpSkillItem").Sized(Width, Height).With(
        m_skillIconImg = Picture(0, 0).Named("Icon").Scaled(0.78f).At(0, 22),
        m_nameText = Text(size: SmallType).Within(Width, 42).At(Anchor.Bottom));
}
