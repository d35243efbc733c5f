namespace Game.Main1;

/// <summary>Sweeping staff: a hit of the player ball sweeps the whole row of the brick.</summary>
public sealed class SkillDaGouGunFa() : ProjectileSkill(Path.EntityDaGouGunFaPath)
{
    private const int SweepsPerRow = 3;
    private const int TriggersPerRound = 6;
    private const float CoolingTime = 0.2f;
    private const float ComboInterval = 0.3f;

    private readonly Dictionary<int, int> m_sweepsByRow = [];
    private int m_currentRoundTotalHitCount;
    private int m_minionMaxHitCount;
    private int m_minionCurrentHitCount;
    private bool m_isCollingSkill;
    private float m_coolTimer;

    public int perRowHitCount => SweepsPerRow + WholeBonus(ESkillAttrType.triggerSkillHitEnemyCount);

    /// <summary>The chance of a second sweep.</summary>
    public float comboAttackRadio => Bonus(ESkillAttrType.triggerRadio);

    public int perRoundMaxHitCount => TriggersPerRound + WholeBonus(ESkillAttrType.maxCount);

    /// <summary>A sweep has done its damage when it appears, so the round waits for one to end and not for all.</summary>
    public override bool IsAttackFinished() => isAttackFinished;

    /// <summary>Lets minion balls trigger sweeps too, so many times a round.</summary>
    public void SetMinionTrigger(bool isCanTrigger, int maxHitCount) => m_minionMaxHitCount = isCanTrigger ? maxHitCount : 0;

    public override void OnNewRound(OnNewRoundArgs args) => ResetRound();

    public override void OnNewWave(OnNewWaveArgs args) => ResetRound();

    public override void OnUpdate(float gameDelta)
    {
        if (m_isCollingSkill && (m_coolTimer += gameDelta) > CoolingTime)
            m_isCollingSkill = false;
    }

    public override void OnBeforeHitBricks(OnBeforeHitBricksArgs args)
    {
        bool isReady = m_currentRoundTotalHitCount < perRoundMaxHitCount && !m_isCollingSkill;
        if (!isReady || !Admit(args.dataBall) || args.dataBricks.StartRow < 0)
            return;
        m_currentRoundTotalHitCount++;
        TriggerSkill(args.dataBricks.StartRow, args.dataBricks.StartCol);
    }

    protected internal override void OnAttackFinished()
    {
        base.OnAttackFinished();
        isAttackFinished = true;
    }

    private bool Admit(DataBall ball) =>
        ball.ballJob == EBallJob.PlayerBall || (ball.ballJob == EBallJob.MinionBall && m_minionCurrentHitCount++ < m_minionMaxHitCount);

    // Whoever triggers it, the staff is the player ball's.
    private void TriggerSkill(int row, int col)
    {
        int sweeps = m_sweepsByRow.GetValueOrDefault(row);
        if (sweeps >= perRowHitCount || Fight.GetRowBricks(row) is not { Count: > 0 } targets)
            return;
        m_sweepsByRow[row] = sweeps + 1;
        (m_isCollingSkill, m_coolTimer, isAttackFinished) = (true, 0, false);
        var sweep = new DaGouGunFaData(BlowOf(Fight.PlayerBall.attr), targets, row, col < Fight.totalColCount / 2 ? 1 : -1);
        Stagger(Chance.Rules.Value() <= comboAttackRadio ? 2 : 1, ComboInterval, _ =>
        {
            Launch(sweep);
            App.soundMgr.PlaySkillDaGouGunFa();
        });
    }

    private void ResetRound()
    {
        m_sweepsByRow.Clear();
        m_minionCurrentHitCount = m_currentRoundTotalHitCount = 0;
        m_isCollingSkill = false;
    }
}
