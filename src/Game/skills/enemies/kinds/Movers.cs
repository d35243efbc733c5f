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

/// <summary>Now and then drives the whole wave a row further.</summary>
public sealed class SkillAllEnemyMoveOneRow : EnemySkillBase
{
    private const int m_interval = 5;

    private int m_currentRound;

    protected override string EffectPath => EnemyEffects.WarDrum;

    public override void OnNewRound(OnNewRoundArgs args)
    {
        if (++m_currentRound % m_interval != 0)
            return;
        var arriving = Fight.GetRowBricks(0);
        if (arriving.Find(brick => brick.isBoss) is { } boss)
            Fight.ReduceHomeHP(boss);
        else if (arriving.Count > 0)
            Fight.AddHomeHP(-arriving.Count, isApplyDodge: true);
        Fight.MoveAllBricksDown(1, out _);
        ReportUse();
    }
}

/// <summary>Wild ox's charge: a row further each round, trampling all but bosses. On the home line it rams the home instead.</summary>
public sealed class SkillYeNiuChongJi : EnemySkillBase
{
    protected override string EffectPath => EnemyEffects.Trample;

    public override void OnNewRound(OnNewRoundArgs args)
    {
        if (dataBricks.StartRow == 0)
            Fight.ReduceHomeHP(dataBricks);
        else
            Charge();
        ReportUse();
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
