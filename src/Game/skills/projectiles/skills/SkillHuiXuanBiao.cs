namespace Game.Main1;

/// <summary>Boomerangs: they leave with the volley, each for one of the farthest bricks.</summary>
public sealed class SkillHuiXuanBiao() : ProjectileSkill(Path.EntityHuiXuanBiaoPath, EntityGroup.Default)
{
    private const int m_huiXuanMaxCount = 4;
    private const float m_damageRange = 1.2f;
    private const float ThrowInterval = 0.5f;

    private bool m_isLaunch;
    private bool m_isApplyPlayerBallBaoJiAttr;

    /// <summary>The legs that a boomerang flies.</summary>
    public int huiXuanMaxCount => m_huiXuanMaxCount + WholeBonus(ESkillAttrType.reboundCount);

    public int spawnCount => 1 + WholeBonus(ESkillAttrType.spawnCount);

    /// <summary>The size of a boomerang.</summary>
    public float damageRange => m_damageRange + Bonus(ESkillAttrType.damageRange);

    public override bool IsCanUseBaoJiRadio() => true;

    /// <summary>Whether new boomerangs carry the player ball's critical values as extras.</summary>
    public void SetApplyPlayerBallBaoJiAttr(bool isApply) => m_isApplyPlayerBallBaoJiAttr = isApply;

    public override void OnStart()
    {
        base.OnStart();
        Listen<FightGameStateArgs>(OnFightGameStateChangeCallBack);
    }

    protected override void ResetRound() => m_isLaunch = false;

    // Resuming from a pause enters the state again.
    private void OnFightGameStateChangeCallBack(FightGameStateArgs args)
    {
        if (args.fightGameState != EFightGameState.BallMove || m_isLaunch)
            return;
        var targets = Fight.GetFarthestBricks(Fight.PlayerBall.position);
        var blow = BlowOf(Fight.PlayerBall.attr);
        m_isLaunch = targets.Count > 0;
        Stagger(Math.Min(spawnCount, targets.Count), ThrowInterval, index => Throw(blow, targets[index]));
    }

    private void Throw(Blow blow, DataBricks target)
    {
        if (m_isApplyPlayerBallBaoJiAttr)
            blow = blow.WithDoubledCriticals();
        Launch(new HuiXuanBiaoData(blow, Fight.PlayerBall.position, target, damageRange, huiXuanMaxCount));
    }
}
