namespace Holtane.Game.Fight;

/// <summary>The icon of a held skill below an offer. Pressing it tells what the skill does.</summary>
[Template(Path.SkillNodePath)]
public sealed class SkillNode : View
{
    public const float Side = 104;

    private Button m_selfBtn = null!;
    private Image m_skillIcon = null!;
    private TDSkillConfig m_skill = null!;

    public void SetData(int skillID)
    {
        m_skill = TDSkillConfigTable.Require(skillID);
        m_skillIcon.LoadSprite(m_skill.IconPath);
    }

    protected override Node Layout() => m_selfBtn = PictureButton("SkillNode", m_skillIcon = Picture(Side, Side));

    protected override void OnCreate() => m_selfBtn.Clicked += () => m_skill.OpenTooltip(Widget);
}
