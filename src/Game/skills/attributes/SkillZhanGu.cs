namespace Game.Main1;

/// <summary>War drum: everyone's bounces off the bottom wall.</summary>
public sealed class SkillZhanGu() : AttributeSkill(EBallJob.PlayerBall, EBallJob.MinionBall)
{
    protected override float StartGain => (int)GetValue();

    public override void OnStart()
    {
        base.OnStart();
        Listen<OnBeforeHitBottomWallArgs>(OnBeforeHitBottomWall);
    }

    protected override void Add(DataBallAttr attr, float amount) => attr.AddCantDeadCount((int)amount);

    // One beat, for the captain: a beat for every minion would drown the fight.
    private void OnBeforeHitBottomWall(OnBeforeHitBottomWallArgs args)
    {
        if (args.dataBall is { ballJob: EBallJob.PlayerBall } captain && captain.deadCount < captain.attr.cantDeadCount)
            Announce(captain.position);
    }
}
