namespace Game.Main1;

/// <summary>Repair card: every level heals the home.</summary>
public sealed class SkillXiuFuKa : SkillBase
{
    protected override void ApplyEquipmentAttr() =>
        Fight.AddHomeHP((int)(GetLevel() == 1 ? GetValue() : skillConfig.growValue), isApplyDodge: false);
}
