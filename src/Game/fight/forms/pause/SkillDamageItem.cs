/*
 * Fills one row of the damage ranking. A source found in the skill table brings its own name, icon
 * and stars, and any other gets a fixed name and icon from DescribeAttack. The bar and the
 * percentage are drawn from the same share, so they agree.
 */
using static System.FormattableString;

namespace Holtane.Game.Fight;

/// <summary>A row of the damage statistics: a source of damage and its share of the total.</summary>
[Template(Path.UIForm_PauseSkillDamageItem)]
public sealed class SkillDamageItem : InfinityBaseItem
{
    private Label m_skillNameText = null!;
    private Label m_damageText = null!;
    private Slider m_damageSlider = null!;
    private Image m_skillIconImg = null!;
    private Widget m_godSkillTips = null!;
    private StarManager m_starManager = null!;

    public void SetData(ESkillName skillName, float damage, float totalDamage)
    {
        var skill = TDSkillConfigTable.Find((int)skillName);
        var (name, icon) = skill is null ? DescribeAttack(skillName) : (skill.skillName, skill.IconPath);
        m_skillNameText.Text = name;
        m_skillIconImg.LoadSprite(icon);
        // The pattern is false for a null skill as well, which hides the tag. Tag and stars are
        // set on each call, so a row given another source keeps nothing of the last one.
        m_godSkillTips.Active = skill is { IsGodSkill: true };
        m_starManager.Active = skill is not null;
        if (skill is not null)
            m_starManager.SetData(skill.maxLevel, skill.HeldLevel, grayStarIsHiddle: false);

        // Without this test a total of zero would give 0/0, which is NaN. With 150 of 600 the
        // share is 0.25, so the bar is a quarter full and the text ends in 25.0%.
        float share = totalDamage == 0 ? 0 : damage / totalDamage;
        m_damageSlider.Value = share;
        // Invariant keeps the decimal point the same in each system language.
        m_damageText.Text = Invariant($"{GameUtils.FormatK(damage)}/{share * 100:0.0}%");
    }

    protected override Node Layout() => Card(880, 146).With(
        m_skillIconImg = Picture(112, 112).At(Anchor.Left, 18, 4),
        Row(m_skillNameText = Text().Named("Name"), m_starManager = new StarManager(starSize: 34),
            m_godSkillTips = SkillLooks.GodSkillTag())
            .Spaced(14).At(Anchor.Left, 148, 28),
        m_damageSlider = Bar("Share", Palette.Vermilion, 440, 34).At(Anchor.Left, 146, -26),
        m_damageText = Text(size: 34).Named("Damage").Within(264, 46).Aligned(Anchor.Right).At(Anchor.Right, -24, -25));

    /// <summary>
    /// Only sources without a row in the skill table come here. The last arm takes whatever is not
    /// named above it, so a new kind of source reads as a reinforcement's attack until it has its
    /// own arm.
    /// </summary>
    private static (string Name, string Icon) DescribeAttack(ESkillName source) => source switch
    {
        ESkillName.PlayerNormalAttack => ("队长普攻", Path.UI_PlayerNormalAttackIconPath),
        ESkillName.MinionNormalAttack => ("卫兵普攻", Path.UI_MinionNormalAttackIconPath),
        _ => ("援军普攻", Path.UI_MinionNormalAttackIconPath),
    };
}
