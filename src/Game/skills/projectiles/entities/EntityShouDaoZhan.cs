namespace Holtane.Game.Skills;

/// <summary>One slash; <paramref name="scal"/> is its size.</summary>
public sealed record ShouDaoZhanData(Blow blow, DataBricks targetBricks, float scal);

/// <summary>A slash of the hand blade: it flies from the launch point through its target and on.</summary>
[Template(Path.EntityShouDaoZhanPath)]
public sealed class EntityShouDaoZhan : PiercingWave<ShouDaoZhanData>
{
    private const float m_moveSpeed = 14;
    private const float m_exitMaxTime = 1.7f;

    protected override Node Draw() => ProjectileLooks.Slash();

    protected override void OnLaunch()
    {
        Life = m_exitMaxTime;
        SetOff(Data.blow, Fight.playerBallStartPos, Data.targetBricks.posWS - Fight.playerBallStartPos, Data.scal);
    }

    protected override void Fly(float seconds)
    {
        Pierce(m_moveSpeed * seconds);
        if (!FightGameManager.Field.Contains(Node.Position))
            Spend(m_exitMaxTime);
    }
}
