namespace Game.Main1;

/// <summary>Runs a row further each round while the way is clear, and at last into the home.</summary>
public sealed class SkillExtraMoveOneRow : EnemySkillBase
{
    protected override string EffectPath => EnemyEffects.Dash;

    public override void OnNewRound(OnNewRoundArgs args)
    {
        if (Fight.GetBricksDataByGridPosition(dataBricks.StartRow - 1, dataBricks.StartCol) is not null)
            return;
        if (dataBricks.StartRow == 0)
            Fight.ReduceHomeHP(dataBricks);
        Fight.MoveDownSingleBricks(dataBricks, 1, isCanPutScreenOut: true);
        ReportUse();
    }
}

/// <summary>Hops a column to either side each round, or on the spot if that side is blocked.</summary>
public sealed class SkillJumpLeftOrRight : EnemySkillBase
{
    private const float RightChance = 0.5f;

    protected override string EffectPath => EnemyEffects.Dust;

    public override void OnNewRound(OnNewRoundArgs args)
    {
        Fight.MoveLeftSingleBricks(dataBricks, Chance.Rules.Value() < RightChance ? -1 : 1);
        ReportUse();
    }
}

/// <summary>
/// Now and then drives the whole wave a row further. Those on the home line strike it together, a boss with all that the
/// home has left, and the home may dodge the whole blow, bosses and all.
/// </summary>
public sealed class SkillAllEnemyMoveOneRow : EnemySkillBase
{
    private const int m_interval = 5;

    private int m_currentRound;

    protected override string EffectPath => EnemyEffects.WarDrum;

    public override void OnNewRound(OnNewRoundArgs args)
    {
        if (++m_currentRound % m_interval != 0)
            return;
        int loss = 0;
        foreach (var brick in Fight.GetRowBricks(0))
            loss += brick.isBoss ? Fight.homeData.hp : 1;
        if (loss > 0)
            Fight.AddHomeHP(-loss, isApplyDodge: true);
        Fight.MoveAllBricksDown(1, out _);
        ReportUse();
    }
}

/// <summary>Wild ox's charge: a row further each round, trampling all but bosses. On the home line it rams the home instead.</summary>
public sealed class SkillYeNiuChongJi : EnemySkillBase
{
    protected override string EffectPath => EnemyEffects.Trample;

    // The charge is announced before it lands, while the ox still stands where it began.
    public override void OnNewRound(OnNewRoundArgs args)
    {
        ReportUse();
        if (dataBricks.StartRow == 0)
            Fight.ReduceHomeHP(dataBricks);
        else
            Charge();
    }

    private void Charge()
    {
        foreach (int col in Enumerable.Range(dataBricks.StartCol, dataBricks.config.col))
        {
            if (Fight.GetGridBricks(dataBricks.StartRow - 1, col) is { isBoss: false } trampled)
                Fight.BreakOneBricks(trampled, isCanDropCoin: true);
        }
        Fight.MoveDownSingleBricks(dataBricks, 1, isCanPutScreenOut: true);
    }
}
