namespace Game.Main1;

/// <summary>Energy orb: it waits at the launch point, grows with the minion balls' hits and is thrown when they are back.</summary>
public sealed class SkillYuanQiDan() : ProjectileSkill(Path.EntityYuanQiDanPath)
{
    private const int m_xuliCount = 6;
    private const float m_initDamageRange = 3;
    private const float m_xuliScale = 0.05f;

    // Each ball charges once a round on each path. The second is closed without a rune.
    private readonly HashSet<string> m_minionBallHitBallIDList = [];
    private readonly HashSet<string> m_playerBallHitBallIDList = [];
    private int m_playerBallMaxXuliCount;
    private EntityYuanQiDan? m_orb;

    public int bombCount => 1 + WholeBonus(ESkillAttrType.attackCount);

    /// <summary>The charges that minion balls can give in a round.</summary>
    public int minionBallTotalXuliCount => m_xuliCount + WholeBonus(ESkillAttrType.maxCount);

    public override string SkillEffectPath() => Path.VFX_OrbChargePath;

    public override string SkillHitEffectPath() => Path.VFX_OrbBurstPath;

    public float GetDamageRangeByHitCount() => RadiusAfter(m_minionBallHitBallIDList.Count + m_playerBallHitBallIDList.Count);

    /// <summary>Opens further charges to every ball that cannot give a minion's.</summary>
    public void SetPlayerBallTrigger(bool isCanTrigger, int maxXuLiCount) => m_playerBallMaxXuliCount = isCanTrigger ? maxXuLiCount : 0;

    public override void OnStart()
    {
        base.OnStart();
        Listen<FightGameStateArgs>(OnFightGameStateChangeCallBack);
    }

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

    protected override void ResetRound()
    {
        m_minionBallHitBallIDList.Clear();
        m_playerBallHitBallIDList.Clear();
    }

    private static float RadiusAfter(int charges) => m_initDamageRange * (1 + m_xuliScale * charges);

    private bool TakeCharge(DataBall ball)
    {
        if (ball.ballJob == EBallJob.MinionBall && m_minionBallHitBallIDList.Count < minionBallTotalXuliCount)
            return m_minionBallHitBallIDList.Add(ball.PlayerID);
        return m_playerBallHitBallIDList.Count < m_playerBallMaxXuliCount && m_playerBallHitBallIDList.Add(ball.PlayerID);
    }

    private void OnFightGameStateChangeCallBack(FightGameStateArgs args)
    {
        if (args.fightGameState != EFightGameState.StartDrag || m_orb is not null)
            return;
        var blow = BlowOf(Fight.minionBallAttrData);
        float radius = RadiusAfter(m_minionBallHitBallIDList.Count);
        m_orb = Launch(new YuanQiDanData(blow, Fight.playerBallStartPos, radius, bombCount)) as EntityYuanQiDan;
    }
}
