namespace Game.Main1;

/// <summary>Black powder: the captain's hits may blow up the cells round the one that was hit.</summary>
public sealed class SkillHeiHuoYao : SkillBase
{
    private const float TriggerChance = 0.3f;
    private const float EffectGrowthPerRange = 0.35f;

    // For ranges 1 to 3. The first row of a mask is the one nearest home.
    private static readonly int[][,] m_damageRangeMatrixList =
    [
        new[,]
        {
            { 0, 1, 0 },
            { 1, 1, 1 },
            { 0, 1, 0 },
        },
        new[,]
        {
            { 0, 0, 0, 0, 0 },
            { 0, 1, 1, 1, 0 },
            { 0, 1, 1, 1, 0 },
            { 0, 1, 1, 1, 0 },
            { 0, 0, 0, 0, 0 },
        },
        new[,]
        {
            { 0, 0, 0, 0, 0, 0, 0 },
            { 0, 0, 0, 1, 1, 0, 0 },
            { 0, 0, 1, 1, 1, 0, 0 },
            { 0, 1, 1, 1, 1, 1, 0 },
            { 0, 0, 1, 1, 1, 0, 0 },
            { 0, 0, 0, 1, 0, 0, 0 },
            { 0, 0, 0, 0, 0, 0, 0 },
        },
    ];

    private int m_hitEnemyCount;

    protected override string AreaEffectPath => Path.VFX_BurningCellPath;

    public override string SkillEffectPath() => Path.VFX_ExplosionPath;

    public override void OnNewRound(OnNewRoundArgs args) => m_hitEnemyCount = 0;

    public override void OnBeforeHitBricks(OnBeforeHitBricksArgs args)
    {
        if (args.dataBall.ballJob != EBallJob.PlayerBall)
            return;
        bool isForced = m_hitEnemyCount++ == 0 && Bonus(ESkillAttrType.firstTrigger) > 0;
        TriggerHeiHuoYao(args.dataBall, args.gridRow, args.gridCol, isForced, TriggerChance + Bonus(ESkillAttrType.triggerRadio));
    }

    public void TriggerHeiHuoYao(DataBall dataBall, int row, int col, bool isForceTriggerSkill, float triggerSkillRadio)
    {
        if (!isForceTriggerSkill && Chance.Rules.Value() > triggerSkillRadio)
            return;
        int range = 1 + WholeBonus(ESkillAttrType.damageRange);
        if (m_damageRangeMatrixList.ElementAtOrDefault(range - 1) is not { } mask)
            return;
        foreach (var brick in Fight.GetAllBricksInGridAround(row, col, range, mask, isIncludeSelf: true))
            brick.Damage(GetSkillName(), dataBall.attack * DamageRatio(dataBall.attr), dataBall.attr);
        foreach (var cell in Fight.CellsAround(row, col, range, mask))
            ShowArea(Fight.GetGridPosition(cell));
        ShowSkillEffectObj(Fight.GetGridPosition(row, col))?.Scale = new Vector2(1 + EffectGrowthPerRange * (range - 1));
    }
}
