namespace Holtane.Game.Fight;

/// <summary>What every card, cell and row that shows a skill has in common.</summary>
internal static class SkillLooks
{
    extension(TDSkillConfig skill)
    {
        public bool IsGodSkill => skill.skillType == (int)ESkillType.GodSkill;

        public string IconPath => Path.UI_SkillIconPath.ToFullPath(skill.skillIcon);

        /// <summary>Its level in the running fight; 0 while it is not held.</summary>
        public int HeldLevel => FightGameUtils.fightGame.skillManager.GetSkill((ESkillName)skill.id)?.GetLevel() ?? 0;

        public void OpenTooltip(Widget beside) => CommonDesPanel.Open(skill.skillName, skill.skillInfo, beside, UIGroup.FightGame);
    }

    /// <summary>A word on a small coloured slip.</summary>
    public static Stack Tag(string name, string text, Color color) =>
        Row(Outlined(text, SmallType)).Named(name).Padded(new Insets(18, 6)).Over(Plate(color, Box.Round));

    public static Stack GodSkillTag() => Tag("GodSkillTips", "绝学", Palette.Plum);
}
