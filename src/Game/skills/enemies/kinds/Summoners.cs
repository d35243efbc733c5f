namespace Game.Main1;

/// <summary>Calls a follower into the rows behind it after every advance, until it is too near the home.</summary>
public sealed class SkillSpawnEnemy : EnemySkillBase
{
    public const int FollowerID = 2101;

    private const int LowestRow = 4;
    private const int SearchedRows = 4;

    protected override string EffectPath => EnemyEffects.Call;

    public override void OnMoveDownFinished()
    {
        if (dataBricks is { StartRow: >= LowestRow, config: var size })
            Summon(FollowerID, Fight.GetFirstEmptyGrid(dataBricks.StartRow + size.row, dataBricks.StartCol, SearchedRows, size.col));
    }
}

/// <summary>Draw a log: sets a stump in front of some enemy.</summary>
public sealed class SkillHuaGeMuTou() : EveryFewAdvancesSkill(interval: 2)
{
    public const int StumpID = 3105;

    protected override string EffectPath => EnemyEffects.Call;

    protected override void Act() => Summon(StumpID, Fight.GetEnemyFrontEmptyGrid());
}

/// <summary>One into two: once badly hurt, the enemy makes a whole copy of itself. Neither splits again.</summary>
public sealed class SkillYiFenWeiEr : EnemySkillBase
{
    private const float m_triggerSkillRadio = 0.6f;

    protected override string EffectPath => EnemyEffects.Call;

    public override void OnMoveDownFinished()
    {
        if (!dataBricks.isCanUseSplitSkill || dataBricks.totalHP / dataBricks.startHP > m_triggerSkillRadio)
            return;
        if (Summon(dataBricks.config.id, Fight.EnemySplitInUpPos(dataBricks, isDestoryEnemy: true)) is not { } copy)
            return;
        copy.SetIsCanSplitSKillState(false);
        dataBricks.SetIsCanSplitSKillState(false);
    }
}
