namespace Game.Main1;

/// <summary>Blast talismans: the minions paste them on bricks, and a full set bursts. The burst itself is the brick's.</summary>
public sealed class SkillQiBaoFu : MarkSkill
{
    private const int m_maxQiBaoFuCount = 6;

    protected override string AreaEffectPath => Path.VFX_BurningCellPath;

    private int Spread => WholeBonus(ESkillAttrType.damageRange);

    public override string SkillEffectPath() => Path.VFX_TalismanPath;

    public override string SkillHitEffectPath() => Path.VFX_TalismanBurstPath;

    /// <summary>Bursts a brick that carries any talisman at all.</summary>
    public void TriggerQiBaoFuDamage(DataBricks db) => db.AddQiBaoFuCount(Spread);

    public override void OnStop()
    {
        base.OnStop();
        Fight.minionBallAttrData.UpdateQiBaoFuDamageRadio(0);
    }

    protected override void ApplyEquipmentAttr()
    {
        base.ApplyEquipmentAttr();
        Fight.minionBallAttrData.UpdateQiBaoFuDamageRadio(GetDamageRadio(Fight.minionBallAttrData));
    }

    protected override void Mark(DataBricks brick, int count) => brick.AddQiBaoFuCount(count, Spread);

    protected override void SetMostMarks(DataBricks brick) =>
        brick.UpdateQiBaoFuMaxCount(m_maxQiBaoFuCount + WholeBonus(ESkillAttrType.triggerSkillHitEnemyCount));
}
