namespace Holtane.Game.Fight;

/// <summary>One ball: where it is, where it heads and what is left of its run. "ChuanTou" is passing through bricks.</summary>
public sealed class DataBall
{
    public const float Speed = 18;
    public const float Radius = 0.15f;

    private const float launch_interval = 0.18f;

    private readonly Vector2 m_startPos;
    private int m_originChuanTouCount;

    /// <param name="index">The ball's place in the volley, from 1.</param>
    public DataBall(int index, string id, Vector2 startPos, EBallJob job, DataBallAttr attributes)
    {
        PlayerID = id;
        ballJob = job;
        attr = attributes;
        position = m_startPos = startPos;
        dealyTime = job == EBallJob.EnemyChange ? 0 : launch_interval * (index - 1);
        InitWaitStateScal();
        App.Event.Subscribe<OnNewRoundArgs>(OnNewRoundCallBack);
    }

    public event Action? OnPositionChangeAction;

    public event Action? OnMoveDirChangeAction;

    public event Action? OnScalChangeAction;

    public event Action? OnChuanTouFinishedAction;

    public string PlayerID { get; }

    public EBallJob ballJob { get; }

    /// <summary>Shared by all balls of the job; only a split ball has its own.</summary>
    public DataBallAttr attr { get; }

    public float attack => attr.attack.Value;

    public float moveSpeed => Speed;

    public float ballRadius => Radius;

    /// <summary>The seconds from the release to this ball's launch.</summary>
    public float dealyTime { get; }

    public Vector2 position
    {
        get;
        set
        {
            field = value;
            OnPositionChangeAction?.Invoke();
        }
    }

    public Vector2 moveDir
    {
        get;
        set
        {
            field = value.Normalized();
            OnMoveDirChangeAction?.Invoke();
        }
    }

    /// <summary>The size of the picture; it has no effect on the motion.</summary>
    public Vector2 scal
    {
        get;
        set
        {
            field = value;
            OnScalChangeAction?.Invoke();
        }
    }

    public int hitCount { get; set; }

    /// <summary>The brick hit in this logic step, if any.</summary>
    public string? currentFramHitBricksID { get; set; }

    /// <summary>The bounces off the bottom wall in this run.</summary>
    public int deadCount { get; set; }

    public int chuanTouCount { get; set; }

    public bool isChuanTouing { get; set; }

    public int chuanTouCoolingRoundCount { get; private set; }

    public int chuanTouCoolingMaxCount => 3;

    public bool IsHitFinished() => hitCount >= attr.maxHitCount;

    public bool IsCanChuanTou() => chuanTouCount > 0 && chuanTouCoolingRoundCount <= 0;

    public void UpdateChuanTouCount(int count)
    {
        chuanTouCount = m_originChuanTouCount = count;
        chuanTouCoolingRoundCount = 0;
    }

    public void StartChuanTou()
    {
        chuanTouCount--;
        isChuanTouing = true;
        ResetChuanTouCooling();
    }

    public void FinishChuanTou()
    {
        isChuanTouing = false;
        OnChuanTouFinishedAction?.Invoke();
    }

    /// <summary>Readies the ball for its next run. A pass-through that went unused cools down as if it had been used.</summary>
    public void ResetData()
    {
        if (IsCanChuanTou())
            ResetChuanTouCooling();
        hitCount = 0;
        deadCount = 0;
        position = m_startPos;
        moveDir = Vector2.UnitY;
        chuanTouCount = m_originChuanTouCount;
        isChuanTouing = false;
        InitWaitStateScal();
    }

    public void InitMoveStateScal() => scal = new Vector2(ballJob == EBallJob.PlayerBall ? 0.94f : 0.8f);

    public void OnStop() => App.Event.Unsubscribe<OnNewRoundArgs>(OnNewRoundCallBack);

    private void InitWaitStateScal() => scal = new Vector2(ballJob == EBallJob.PlayerBall ? 1.3f : 0.94f);

    private void ResetChuanTouCooling() => chuanTouCoolingRoundCount = chuanTouCoolingMaxCount;

    private void OnNewRoundCallBack(OnNewRoundArgs args) => chuanTouCoolingRoundCount = Math.Max(0, chuanTouCoolingRoundCount - 1);
}
