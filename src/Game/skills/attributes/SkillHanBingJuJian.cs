namespace Game.Main1;

/// <summary>Frost greatsword: freezes the enemies' advance at once, and again after every few rounds that were not frozen.</summary>
public sealed class SkillHanBingJuJian : SkillBase
{
    private const int m_maxRoundCount = 4;
    private const float FrostSeconds = 1.5f;

    private int m_currentRoundCount;

    protected override float EffectSeconds => FrostSeconds;

    public override string SkillEffectPath() => Path.VFX_FrostPath;

    public override bool IsShowSkillCoolItem() => true;

    public override SkillCoolData GetRemainCoolRoundCount() =>
        new(Fight.GetLimitMoveCount() > 0 ? 0 : m_maxRoundCount - m_currentRoundCount, m_maxRoundCount);

    public override void OnStart()
    {
        base.OnStart();
        Fight.UpdateLimitMoveCount(GetValue());
    }

    public override void OnStop()
    {
        base.OnStop();
        Fight.UpdateLimitMoveCount(0);
    }

    public override void OnNewRound(OnNewRoundArgs args)
    {
        if (args.isLimitMoveRound || ++m_currentRoundCount < m_maxRoundCount)
            return;
        m_currentRoundCount = 0;
        Fight.UpdateLimitMoveCount(GetValue());
    }

    /// <summary>The fight shows the frost for each frozen round; the next round cannot end before it has melted.</summary>
    public override Node? ShowSkillEffectObj(Vector2 posWS, Node? parent = null)
    {
        if (!IsEffectOpen())
            return null;
        isAttackFinished = false;
        SetTimeout(() => isAttackFinished = true, FrostSeconds);
        return base.ShowSkillEffectObj(posWS, parent);
    }
}
