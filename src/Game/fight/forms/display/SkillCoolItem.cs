/*
 * Covers a skill's icon with a darkened copy of itself that empties radially as the cooldown runs
 * out, and writes the rounds left on it. SetData binds the skill and must run before RefreshState,
 * which reads the cooldown from that skill and redraws only when it is called.
 */
namespace Holtane.Game.Fight;

/// <summary>Shows how many rounds a skill still cools down.</summary>
public sealed class SkillCoolItem : View
{
    private const float Side = 96;

    private Image m_skillIconImg = null!;
    private Image m_skillMaskImg = null!;
    private Label m_remainRoundCountText = null!;
    private SkillBase m_skillBase = null!;

    public ESkillName skillName { get; private set; }

    public void SetData(ESkillName skillName)
    {
        this.skillName = skillName;
        m_skillBase = FightGameUtils.fightGame.skillManager.GetSkill(skillName)!;
        m_skillIconImg.LoadSprite(m_skillBase.skillConfig.IconPath);
        m_skillMaskImg.LoadSprite(m_skillBase.skillConfig.IconPath);
    }

    /// <summary>True while the skill is cooling.</summary>
    public bool RefreshState()
    {
        var (remaining, total) = m_skillBase.GetRemainCoolRoundCount();
        bool isCooling = remaining != 0;
        m_remainRoundCountText.Text = isCooling ? $"{remaining}" : "就绪";
        // The cast to float keeps the division from truncating: 2 rounds left of 5 fill 0.4 of the
        // mask. With none left the total is not read.
        m_skillMaskImg.FillAmount = isCooling ? (float)remaining / total : 0;
        return isCooling;
    }

    // The mask is the icon again, darkened.
    protected override Node Layout() => Group("SkillCoolItem",
        m_skillIconImg = Picture(Side, Side),
        m_skillMaskImg = new Image("Mask") { FillMethod = FillMethod.Radial, FillAmount = 0 }.Sized(Side).Tinted(Color.White.Times(0.35f)),
        m_remainRoundCountText = Outlined(size: 32).Named("RemainRounds").CenteredOn(Anchor.Bottom, 0, 16)).Sized(Side);
}
