namespace Game.Main1;

/// <summary>Eight trigrams: once the minions have hit enough different bricks, a strike falls on the whole field.</summary>
public sealed class SkillBaGuaZhen : SkillBase
{
    private const int BricksPerStrike = 6;
    private const int MostTargets = 12;
    private const float StrikeSeconds = 1;

    private readonly HashSet<DataBricks> m_hitBricks = [];
    private int m_strikesDue;
    private int m_strikesPlayed;
    private float m_secondsLeft;

    protected override string AreaEffectPath => Path.VFX_TrigramSealPath;

    public override string SkillEffectPath() => Path.VFX_TrigramsPath;

    public override bool IsAttackFinished() => m_secondsLeft <= 0 && m_strikesPlayed == m_strikesDue;

    public override void OnNewRound(OnNewRoundArgs args)
    {
        m_hitBricks.Clear();
        (m_strikesDue, m_strikesPlayed, m_secondsLeft) = (0, 0, 0);
    }

    public override void OnBeforeHitBricks(OnBeforeHitBricksArgs args)
    {
        bool isSpent = m_strikesDue >= 1 + WholeBonus(ESkillAttrType.showSkillMaxCount);
        if (isSpent || args.dataBall.ballJob != EBallJob.MinionBall || !m_hitBricks.Add(args.dataBricks))
            return;
        if (m_hitBricks.Count < BricksPerStrike + WholeBonus(ESkillAttrType.triggerSkillHitEnemyCount))
            return;
        m_strikesDue++;
        m_hitBricks.Clear();
    }

    public override void OnUpdate(float gameDelta)
    {
        if (m_secondsLeft > 0)
            m_secondsLeft -= gameDelta;
        else if (m_strikesPlayed < m_strikesDue)
            Strike();
    }

    private void Strike()
    {
        m_strikesPlayed++;
        m_secondsLeft = StrikeSeconds;
        var minions = Fight.minionBallAttrData;
        foreach (var brick in Chance.Rules.Thin(Fight.GetAllDataBricksInScreen(), MostTargets + WholeBonus(ESkillAttrType.maxCount)))
        {
            brick.Damage(GetSkillName(), minions.attack.Value * DamageRatio(minions), minions);
            OnHitEnemy(brick);
            ShowArea(brick.posWS);
        }
        ShowSkillEffectObj(Fight.CameraPosition);
    }
}
