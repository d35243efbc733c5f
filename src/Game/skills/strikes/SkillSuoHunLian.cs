namespace Game.Main1;

/// <summary>Soul chain: each chain that the minions wind round a brick makes every later hit on it hurt more.</summary>
public sealed class SkillSuoHunLian : MarkSkill
{
    private const int m_maxCount = 20;

    public override string SkillEffectPath() => Path.VFX_ChainsPath;

    public override bool Upgrad()
    {
        if (!base.Upgrad())
            return false;
        UpdateDamageRadio();
        return true;
    }

    protected override void Mark(DataBricks brick, int count)
    {
        brick.AddSuoHunLian(count);
        UpdateDamageRadio();
    }

    protected override void SetMostMarks(DataBricks brick) =>
        brick.UpdateSuoHunLianMaxCount(m_maxCount + WholeBonus(ESkillAttrType.maxCount));

    private void UpdateDamageRadio() =>
        Fight.minionBallAttrData.UpdateSuoHunLianDamageRadio(GetValue() * (1 + Bonus(ESkillAttrType.attackRatio)));
}
