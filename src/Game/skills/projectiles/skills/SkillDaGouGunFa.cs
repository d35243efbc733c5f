namespace Game.Main1;

/// <summary>Sweeping staff: a hit of the player ball sweeps the whole row of the brick.</summary>
public sealed class SkillDaGouGunFa() : ProjectileSkill(Path.EntityDaGouGunFaPath)
{
    private const int m_perRowHitCount = 3;
    private const int m_perRoundMaxHitCount = 6;
    private const float m_coolingTime = 0.2f;
    private const float ComboInterval = 0.3f;

    /// <summary>This round's sweeps by row.</summary>
    private readonly Dictionary<int, int> m_dic = [];
    private int m_currentRoundTotalHitCount;
    private int m_minionMaxHitCount;
    private int m_minionCurrentHitCount;
    private bool m_isCollingSkill;
    private float m_coolTimer;

    public int perRowHitCount => m_perRowHitCount + WholeBonus(ESkillAttrType.triggerSkillHitEnemyCount);

    /// <summary>The chance of a second sweep.</summary>
    public float comboAttackRadio => Bonus(ESkillAttrType.triggerRadio);

    public int perRoundMaxHitCount => m_perRoundMaxHitCount + WholeBonus(ESkillAttrType.maxCount);

    /// <summary>A sweep has done its damage when it appears, so the round waits for one to end and not for all.</summary>
    public override bool IsAttackFinished() => isAttackFinished;

    /// <summary>Lets minion balls trigger sweeps too, so many times a round.</summary>
    public void SetMinionTrigger(bool isCanTrigger, int maxHitCount) => m_minionMaxHitCount = isCanTrigger ? maxHitCount : 0;

    public override void OnUpdate(float gameDelta)
    {
        if (m_isCollingSkill && (m_coolTimer += gameDelta) > m_coolingTime)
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

    protected override void ResetRound()
    {
        m_dic.Clear();
        m_minionCurrentHitCount = m_currentRoundTotalHitCount = 0;
        m_isCollingSkill = false;
    }

    private bool Admit(DataBall ball) => ball.ballJob switch
    {
        EBallJob.PlayerBall => true,
        EBallJob.MinionBall => m_minionCurrentHitCount++ < m_minionMaxHitCount,
        _ => false,
    };

    // Whoever triggers it, the staff is the player ball's.
    private void TriggerSkill(int row, int col)
    {
        int sweeps = m_dic.GetValueOrDefault(row);
        if (sweeps >= perRowHitCount || Fight.GetRowBricks(row) is not { Count: > 0 } targets)
            return;
        m_dic[row] = sweeps + 1;
        (m_isCollingSkill, m_coolTimer, isAttackFinished) = (true, 0, false);
        var sweep = new DaGouGunFaData(BlowOf(Fight.PlayerBall.attr), targets, row, col < Fight.totalColCount / 2 ? 1 : -1);
        Stagger(Chance.Rules.Value() <= comboAttackRadio ? 2 : 1, ComboInterval, _ =>
        {
            Launch(sweep);
            App.soundMgr.PlaySkillDaGouGunFa();
        });
    }
}
