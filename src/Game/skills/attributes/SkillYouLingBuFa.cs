namespace Game.Main1;

/// <summary>Ghost step: the balls that exist when it is learned pass through bricks every few rounds.</summary>
public sealed class SkillYouLingBuFa : SkillBase
{
    public override bool IsShowSkillCoolItem() => true;

    // The round in which the balls pass through counts towards their cooling, but is not one that the player waits for.
    public override SkillCoolData GetRemainCoolRoundCount()
    {
        int rounds = Fight.PlayerBall.chuanTouCoolingMaxCount - 1;
        return new SkillCoolData(Math.Min(Fight.PlayerBall.chuanTouCoolingRoundCount, rounds), rounds);
    }

    public override void OnStart()
    {
        base.OnStart();
        SetCharges((int)GetValue());
    }

    public override void OnStop()
    {
        base.OnStop();
        SetCharges(0);
    }

    private static void SetCharges(int count)
    {
        foreach (var ball in Fight.GetAllDataBall().Where(ball => ball.ballJob != EBallJob.EnemyChange))
            ball.UpdateChuanTouCount(count);
    }
}
