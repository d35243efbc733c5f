/*
 * Lets a captain's hit set off an explosion that damages the cells which a mask marks round the
 * struck cell. OnBeforeHitBricks decides whether the hit is forced and passes the current chance
 * on; TriggerHeiHuoYao rolls, picks the mask by range, deals the damage and shows the effects. The
 * hit count starts afresh with each round.
 */
namespace Game.Main1;

/// <summary>Black powder: the captain's hits may blow up the cells round the one that was hit.</summary>
public sealed class SkillHeiHuoYao : SkillBase
{
    private const float m_triggerRatio = 0.3f;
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

    public float triggerRadio => m_triggerRatio + Bonus(ESkillAttrType.triggerRadio);

    public int damageRange => 1 + WholeBonus(ESkillAttrType.damageRange);

    /// <summary>The first hit of a round always explodes.</summary>
    public bool isFirstTrigger => Bonus(ESkillAttrType.firstTrigger) > 0;

    protected override string AreaEffectPath => Path.VFX_BurningCellPath;

    public override string SkillEffectPath() => Path.VFX_ExplosionPath;

    public override void OnNewRound(OnNewRoundArgs args) => m_hitEnemyCount = 0;

    public override void OnBeforeHitBricks(OnBeforeHitBricksArgs args)
    {
        if (args.dataBall.ballJob != EBallJob.PlayerBall)
            return;
        // The count is raised before the bonus is looked at, so it covers every captain's hit of
        // the round, whether or not it explodes.
        bool isForced = m_hitEnemyCount++ == 0 && isFirstTrigger;
        TriggerHeiHuoYao(args.dataBall, args.gridRow, args.gridCol, isForced, triggerRadio);
    }

    /// <summary>
    /// The caller supplies the chance, and a forced call skips the roll. Neither touches the
    /// round's hit count.
    /// </summary>
    public void TriggerHeiHuoYao(DataBall dataBall, int row, int col, bool isForceTriggerSkill, float triggerSkillRadio)
    {
        if (!isForceTriggerSkill && Chance.Rules.Value() > triggerSkillRadio)
            return;
        int range = damageRange;
        // Range 1 takes index 0. Range 4 finds no mask, so nothing is hit or shown. A mask is 2 *
        // range + 1 cells wide and high: 5 by 5 for range 2.
        if (m_damageRangeMatrixList.ElementAtOrDefault(range - 1) is not { } mask)
            return;
        BlowOf(dataBall.attr).HitAll(Fight.GetAllBricksInGridAround(row, col, range, mask, isIncludeSelf: true));
        foreach (var cell in Fight.CellsAround(row, col, range, mask))
            ShowArea(Fight.GetGridPosition(cell));
        // Range 1 keeps the scale at 1, and range 3 gives 1 + 0.35 * 2 = 1.7. When no effect is
        // shown, the scale is skipped.
        ShowSkillEffectObj(Fight.GetGridPosition(row, col))?.Scale = new Vector2(1 + EffectGrowthPerRange * (range - 1));
    }
}
