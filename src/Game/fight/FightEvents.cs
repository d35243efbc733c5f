namespace Holtane.Game.Fight;

/// <summary>The fight has entered another state.</summary>
public sealed class FightGameStateArgs() : DefaultArgs<FightGameStateArgs, EFightGameState>(EGameEvent.OnFightGameStateChange)
{
    public EFightGameState fightGameState => Data;
}

/// <summary>The home's hit points were set; <c>recoverHP</c> is the change.</summary>
public sealed class OnHomeHPChangeArgs() : DefaultArgs<OnHomeHPChangeArgs, (HomeData homeData, int recoverHP)>(EGameEvent.OnHomeHPChange)
{
    public HomeData homeData => Data.homeData;
    public int recoverHP => Data.recoverHP;
}

/// <summary>A ball is about to damage a brick; <c>hitPoint</c> is where it will stand after the bounce.</summary>
public sealed class OnBeforeHitBricksArgs() : BrickHitArgs<OnBeforeHitBricksArgs>(EGameEvent.OnBeforeHitBricks)
{
    public Vector2 oldMoveDir => Data.OldMoveDir;
    public Vector2 hitPoint => Data.HitPoint;
}

/// <summary>A ball has damaged a brick.</summary>
public sealed class OnAfterHitBricksArgs() : BrickHitArgs<OnAfterHitBricksArgs>(EGameEvent.OnAfterHitBricks);

/// <summary>A ball has reached the bottom wall and may still bounce.</summary>
public sealed class OnBeforeHitBottomWallArgs() : BallArgs<OnBeforeHitBottomWallArgs>(EGameEvent.OnBeforeHitBottomWall);

/// <summary>A ball has met any of the four walls.</summary>
public sealed class OnBallHitWallArgs() : BallArgs<OnBallHitWallArgs>(EGameEvent.OnBallHitWallArgs);

/// <summary>A ball is back at rest after its run.</summary>
public sealed class OnDataBallBackToStartPosArgs() : BallArgs<OnDataBallBackToStartPosArgs>(EGameEvent.OnDataBallBackToStartPos);

/// <summary>A ball has left the roster.</summary>
public sealed class OnRemoveDataBallArgs() : BallArgs<OnRemoveDataBallArgs>(EGameEvent.OnRemoveDataBall);

/// <summary>A ball has entered another state.</summary>
public sealed class OnDataBallStateChangeArgs()
    : DefaultArgs<OnDataBallStateChangeArgs, (DataBall dataBall, EBallState ballState)>(EGameEvent.OnDataBallStateChangeArgs)
{
    public DataBall dataBall => Data.dataBall;
    public EBallState ballState => Data.ballState;
}

/// <summary>A brick has broken.</summary>
public sealed class OnRemoveDataBricksArgs() : BrickArgs<OnRemoveDataBricksArgs>(EGameEvent.OnRemoveDataBricks);

/// <summary>A boss has lost hit points.</summary>
public sealed class OnBossBricksHPChangeArgs() : BrickArgs<OnBossBricksHPChangeArgs>(EGameEvent.OnBossBricksHpChange);

/// <summary>A brick other than a boss has lost hit points.</summary>
public sealed class OnNormalBricksHPChangeArgs() : BrickArgs<OnNormalBricksHPChangeArgs>(EGameEvent.OnNormalBricksHpChange);

/// <summary>An attribute of a model has a new value.</summary>
public sealed class AttrValueChangeArgs()
    : DefaultArgs<AttrValueChangeArgs, (object dataBase, EPlayerAttrType attrType, float resultValue)>(EGameEvent.OnPlayerAttrValueChange)
{
    public object dataBase => Data.dataBase;
    public EPlayerAttrType attrType => Data.attrType;
    public float resultValue => Data.resultValue;
}

/// <summary>An event about one ball.</summary>
public abstract class BallArgs<TSelf>(EGameEvent id) : DefaultArgs<TSelf, DataBall>(id) where TSelf : BallArgs<TSelf>, new()
{
    public DataBall dataBall => Data;
}

/// <summary>An event about one brick.</summary>
public abstract class BrickArgs<TSelf>(EGameEvent id) : DefaultArgs<TSelf, DataBricks>(id) where TSelf : BrickArgs<TSelf>, new()
{
    public DataBricks dataBricks => Data;
}

/// <summary>An event about a ball's hit on a brick.</summary>
public abstract class BrickHitArgs<TSelf>(EGameEvent id) : DefaultArgs<TSelf, BrickHit>(id) where TSelf : BrickHitArgs<TSelf>, new()
{
    public DataBall dataBall => Data.Ball;
    public DataBricks dataBricks => Data.Brick;
    public int gridRow => Data.Row;
    public int gridCol => Data.Col;
    public EGridEdge gridEdge => Data.Edge;
}

/// <summary>Which ball struck which cell of which brick, and how.</summary>
public readonly record struct BrickHit(
    DataBall Ball, DataBricks Brick, int Row, int Col, EGridEdge Edge, Vector2 OldMoveDir, Vector2 HitPoint);
