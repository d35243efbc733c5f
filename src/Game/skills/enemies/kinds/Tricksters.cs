/*
 * Three enemy skills hinder the player's balls, each driven by hooks or events of the fight.
 * Stealth is set at the start and lifted by a count of rounds. The roar changes attack data shared
 * by both kinds of ball, so its leave hook must undo what its first round did. The last one reacts
 * to single hits through a subscription.
 */
namespace Game.Main1;

/// <summary>Balls pass through the enemy until it shows itself.</summary>
public sealed class SkillStealth : EnemySkillBase
{
    private const int m_showRound = 2;

    private int m_currentRound;

    protected override string EffectPath => EnemyEffects.Unveiling;

    public override void OnStart(DataBricks brick)
    {
        base.OnStart(brick);
        brick.OnStealth(true);
    }

    public override void OnNewRound(OnNewRoundArgs args)
    {
        // Equality, not a minimum, makes this happen once: the count becomes 1 and returns, 2
        // unveils, 3 and later return again.
        if (++m_currentRound != m_showRound)
            return;
        dataBricks.OnStealth(false);
        ReportUse();
    }
}

/// <summary>Tiger's roar: weakens all balls from its first round on the screen until it breaks. Roars add up.</summary>
public sealed class SkillTigerPaoXiao : EnemySkillBase
{
    private const float reduceAtkRadio = -0.1f;

    private bool m_isEnterScreen;

    protected override string EffectPath => EnemyEffects.Roar;

    public override void OnNewRound(OnNewRoundArgs args)
    {
        if (m_isEnterScreen)
            return;
        m_isEnterScreen = true;
        ChangeAttack(reduceAtkRadio);
        SpawnDebuff(Fight.playerBallStartPos);
        SpawnDebuff(Fight.minionBallStartPos);
        ReportUse();
    }

    public override void OnLeave()
    {
        base.OnLeave();
        // Gives back 0.1 only if it was taken: an enemy that leaves before its first round would
        // otherwise strengthen the balls. Clearing the flag keeps a second call from repaying
        // twice.
        if (m_isEnterScreen)
            ChangeAttack(-reduceAtkRadio);
        m_isEnterScreen = false;
    }

    private static void ChangeAttack(float ratio)
    {
        Fight.playerBallAttrData.AddAttackRadio(ratio);
        Fight.minionBallAttrData.AddAttackRadio(ratio);
    }

    private static void SpawnDebuff(Vector2 posWS)
    {
        Fight.PlayEffect(Path.VFX_DebuffPath, posWS, EffectSeconds);
        Fight.ShowPopup(posWS, Path.Img_AtkLowerImgPath);
    }
}

/// <summary>Back you go: may send any ball but the hero home when it hits.</summary>
public sealed class SkillGeiWoDaHuiQu : EnemySkillBase
{
    private const float m_triggerSkillRadio = 0.5f;

    public override void OnStart(DataBricks brick)
    {
        base.OnStart(brick);
        Listen<OnBeforeHitBricksArgs>(OnBeforeHitBricksCallBack);
    }

    private void OnBeforeHitBricksCallBack(OnBeforeHitBricksArgs hit)
    {
        var ball = hit.dataBall;
        // The event also reports hits on other bricks, so those are dropped first. Chance is drawn
        // last, only for hits that qualify: 0.5 still sends the ball back, 0.51 does not.
        if (hit.dataBricks != dataBricks || ball.ballJob == EBallJob.PlayerBall || Chance.Rules.Value() > m_triggerSkillRadio)
            return;
        if (Fight.GetBallFSM(ball.PlayerID) is not { } machine)
            return;
        Fight.PlayEffect(Path.VFX_EnemyDeadPath, ball.position, EffectSeconds);
        Fight.ShowPopup(ball.position, Path.Img_DaHuiQuPath);
        machine.OnForceBackToStartPos(isMoveLerp: true);
        ReportUse();
    }
}
