namespace Game.Main1;

/// <summary>Energy orb: it waits at the launch point, grows with the minion balls' hits and is thrown when they are back.</summary>
public sealed class SkillYuanQiDan() : ProjectileSkill(Path.EntityYuanQiDanPath)
{
    private const int MinionCharges = 6;
    private const float FirstRadius = 3;
    private const float GrowthPerCharge = 0.05f;

    // Each ball charges once a round on each path. The second is closed without a rune.
    private readonly HashSet<DataBall> m_minionCharges = [];
    private readonly HashSet<DataBall> m_playerCharges = [];
    private int m_playerBallMaxXuliCount;
    private EntityYuanQiDan? m_orb;

    public int bombCount => 1 + WholeBonus(ESkillAttrType.attackCount);

    /// <summary>The charges that minion balls can give in a round.</summary>
    public int minionBallTotalXuliCount => MinionCharges + WholeBonus(ESkillAttrType.maxCount);

    public override string SkillEffectPath() => Path.VFX_OrbChargePath;

    public override string SkillHitEffectPath() => Path.VFX_OrbBurstPath;

    public float GetDamageRangeByHitCount() => RadiusAfter(m_minionCharges.Count + m_playerCharges.Count);

    /// <summary>Opens further charges to every ball that cannot give a minion's.</summary>
    public void SetPlayerBallTrigger(bool isCanTrigger, int maxXuLiCount) => m_playerBallMaxXuliCount = isCanTrigger ? maxXuLiCount : 0;

    public override void OnStart()
    {
        base.OnStart();
        Listen<FightGameStateArgs>(OnFightGameStateChangeCallBack);
    }

    public override void OnNewRound(OnNewRoundArgs args) => ResetCharges();

    public override void OnNewWave(OnNewWaveArgs args) => ResetCharges();

    public override void OnBeforeHitBricks(OnBeforeHitBricksArgs args)
    {
        if (!TakeCharge(args.dataBall))
            return;
        m_orb?.OnXuLiAni(GetDamageRangeByHitCount());
        ShowSkillEffectObj(Fight.playerBallStartPos);
    }

    protected internal override void OnAttackFinished()
    {
        base.OnAttackFinished();
        m_orb = null;
    }

    private static float RadiusAfter(int charges) => FirstRadius * (1 + GrowthPerCharge * charges);

    private bool TakeCharge(DataBall ball) => ball.ballJob == EBallJob.MinionBall && m_minionCharges.Count < minionBallTotalXuliCount
        ? m_minionCharges.Add(ball)
        : m_playerCharges.Count < m_playerBallMaxXuliCount && m_playerCharges.Add(ball);

    private void OnFightGameStateChangeCallBack(FightGameStateArgs args)
    {
        if (args.fightGameState != EFightGameState.StartDrag || m_orb is not null)
            return;
        var blow = BlowOf(Fight.minionBallAttrData);
        float radius = RadiusAfter(m_minionCharges.Count);
        m_orb = Launch(new YuanQiDanData(blow, Fight.playerBallStartPos, radius, bombCount)) as EntityYuanQiDan;
    }

    private void ResetCharges()
    {
        m_minionCharges.Clear();
        m_playerCharges.Clear();
    }
}
