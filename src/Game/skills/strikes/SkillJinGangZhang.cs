namespace Game.Main1;

/// <summary>Diamond palm: the captain pushes a brick back by a row when he hits it from below.</summary>
public sealed class SkillJinGangZhang : SkillBase
{
    public override string SkillEffectPath() => Path.VFX_PalmPath;

    public override void OnBeforeHitBricks(OnBeforeHitBricksArgs args)
    {
        var ball = args.dataBall;
        bool isSolidBlow = ball is { ballJob: EBallJob.PlayerBall, isChuanTouing: false } && !ball.IsCanChuanTou();
        if (isSolidBlow && args.gridEdge == EGridEdge.Bottom && args.dataBricks.MoveUpOneGrid())
            ShowSkillEffectObj(ball.position);
    }
}
