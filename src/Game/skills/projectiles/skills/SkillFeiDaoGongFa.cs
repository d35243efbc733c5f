namespace Game.Main1;

/// <summary>Flying knives: a minion ball that meets a wall throws a pair at the strongest brick.</summary>
public sealed class SkillFeiDaoGongFa() : ProjectileSkill(Path.EntityFeiDaoPath)
{
    private const int m_feiDaoSpawnCount = 3;
    private const float KnifeInterval = 0.5f;

    /// <summary>The knives that each ball has thrown in this round.</summary>
    private readonly Dictionary<DataBall, int> m_dic = [];
    private Action<DataBall, DataBricks>? m_throwKnife;

    /// <summary>A ball that has thrown this many in a round begins no further throw.</summary>
    public int feiDaoSpawnCount => m_feiDaoSpawnCount + WholeBonus(ESkillAttrType.spawnCount);

    /// <summary>The chance of a throw's second knife.</summary>
    public int perHitSpawnDoubleCountRadio => 1 + WholeBonus(ESkillAttrType.splitRatio);

    /// <summary>Both knives of a throw for each minion ball in the fight, since the first throws of a volley come close together.</summary>
    protected override int MadeAhead => 2 * Fight.GetDataBallByJob(EBallJob.MinionBall).Count;

    public override string SkillHitEffectPath() => Path.VFX_KnifeHitPath;

    public override void OnStart()
    {
        base.OnStart();
        Listen<OnBallHitWallArgs>(OnBallHitWallCallBack);
        ReserveTimeouts<DataBall, DataBricks>(MadeAhead);
        m_dic.EnsureCapacity(Fight.GetDataBallByJob(EBallJob.MinionBall).Count);
    }

    /// <summary>Throws one knife from a ball, with its damage multiplied by <paramref name="atkRadio"/>.</summary>
    public void SpawnFeiDao(DataBall db, DataBricks targetBricks, float atkRadio)
    {
        var blow = BlowOf(db.attr);
        Launch(new FeiDaoData(blow with { damage = blow.damage * atkRadio }, db.position, targetBricks));
    }

    protected override void ResetRound() => m_dic.Clear();

    private void OnBallHitWallCallBack(OnBallHitWallArgs args)
    {
        var ball = args.dataBall;
        if (ball.ballJob == EBallJob.MinionBall && m_dic.GetValueOrDefault(ball) < feiDaoSpawnCount
            && Fight.GetMaxHPBricks() is { } target)
            Throw(ball, target);
    }

    private void Throw(DataBall ball, DataBricks target)
    {
        int knives = Chance.Rules.Value() < perHitSpawnDoubleCountRadio ? 2 : 1;
        Stagger(knives, KnifeInterval, m_throwKnife ??= ThrowKnife, ball, target);
    }

    private void ThrowKnife(DataBall ball, DataBricks target)
    {
        m_dic[ball] = m_dic.GetValueOrDefault(ball) + 1;
        SpawnFeiDao(ball, target, 1);
    }
}
