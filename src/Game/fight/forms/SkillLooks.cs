namespace Holtane.Game.Fight;

/// <summary>What every card, cell and row that shows a skill has in common.</summary>
internal static class SkillLooks
{
    /// <summary>By skill id: a card that is dealt in the middle of a fight finds its path here rather than formatting it.</summary>
    private static readonly Dictionary<int, string> m_iconPaths = [];

    extension(TDSkillConfig skill)
    {
        public bool IsGodSkill => skill.skillType == (int)ESkillType.GodSkill;

        public string IconPath => m_iconPaths.TryGetValue(skill.id, out string? path)
            ? path
            : m_iconPaths[skill.id] = Path.UI_SkillIconPath.ToFullPath(skill.skillIcon);

        /// <summary>Its level in the running fight; 0 while it is not held.</summary>
        public int HeldLevel => FightGameUtils.fightGame.skillManager.GetSkill((ESkillName)skill.id)?.GetLevel() ?? 0;

        public void OpenTooltip(Widget beside) => CommonDesPanel.Open(skill.skillName, skill.skillInfo, beside, UIGroup.FightGame);
    }

    /// <summary>A word on a small coloured slip.</summary>
    public static Stack Tag(string name, string text, Color color) =>
        Row(Outlined(text, SmallType)).Named(name).Padded(new Insets(18, 6)).Over(Plate(color, Box.Round));

    public static Stack GodSkillTag() => Tag("GodSkillTips", "绝学", Palette.Plum);
}
