namespace Holtane.Game.Fight;

// The balls of the fight. A ball and its state machine stand at the same index of their lists.
public sealed partial class ProcedureFightGame
{
    /// <summary>The widest launch, in degrees to either side of straight up.</summary>
    public const float limitShotAngle = 74;

    private const int m_initBallCount = 9;

    private readonly List<DataBall> m_allDataBallList = [];
    private readonly List<BallFSM> m_allBallFSMList = [];
    private readonly Queue<string> m_waitDestroyBallIDQueue = [];
    private int m_totalBallCount;

    /// <summary>Where the player ball rests and every ball is launched.</summary>
    public Vector2 playerBallStartPos { get; } = new(4.78f, -1.25f);

    public Vector2 minionBallStartPos { get; } = new(6.58f, -1.48f);

    public DataBall PlayerBall => m_allDataBallList[0];

    public IReadOnlyList<DataBall> GetAllDataBall() => m_allDataBallList;

    public List<DataBall> GetDataBallByJob(EBallJob job) => m_allDataBallList.FindAll(ball => ball.ballJob == job);

    public DataBall? GetDataBall(string ballID) => GetBallFSM(ballID)?.dataBall;

    public BallFSM? GetBallFSM(string ballID)
    {
        foreach (var machine in m_allBallFSMList)
        {
            if (machine.dataBall.PlayerID == ballID)
                return machine;
        }
        return null;
    }

    public bool IsAllBallMoveFinished() =>
        m_allBallFSMList.TrueForAll(static ball => ball.GetCurrentState().ballState is EBallState.Wait or EBallState.WaitDestroy);

    public bool IsAllBallBackToStartPosByJob(EBallJob job)
    {
        foreach (var machine in m_allBallFSMList)
        {
            if (machine.dataBall.ballJob == job && machine.GetCurrentState().ballState != EBallState.Wait)
                return false;
        }
        return true;
    }

    /// <summary>The direction in which a volley aimed at a point leaves, kept within the launch angles.</summary>
    public Vector2 AimAt(Vector2 target)
    {
        var direction = (target - playerBallStartPos).Normalized();
        float angle = direction == Vector2.Zero ? 0 : Vector2.UnitY.SignedAngleTo(direction);
        return Vector2.UnitY.Rotated(Math.Clamp(angle, -limitShotAngle, limitShotAngle));
    }

    // Loops, since a lambda would capture the direction at every launch, or be made at the first.
    public void UpdateAllDataBallMoveDir(Vector2 direction)
    {
        foreach (var ball in m_allDataBallList)
            ball.moveDir = direction;
    }

    public void AllBallStartMove()
    {
        foreach (var ball in m_allBallFSMList)
            ball.OnStartMove();
    }

    public void ForceAllBallBackToStartPos()
    {
        for (int i = m_allBallFSMList.Count - 1; i >= 0; i--)
            m_allBallFSMList[i].OnForceBackToStartPos(isMoveLerp: false);
    }

    /// <summary>Adds a minion ball and returns its id.</summary>
    public string AddDataBallAndCreateEntity()
    {
        int index = m_allDataBallList.Count + 1;

        // Balls that are about to leave still hold their ids.
        int number = index;
        while (GetBallFSM($"newAddBall_{number}") is not null)
            number++;
        var ball = Enlist(new DataBall(index, $"newAddBall_{number}", minionBallStartPos, EBallJob.MinionBall, minionBallAttrData));
        ShowEntity(Path.EntityBallPath, ball.PlayerID);
        App.Event.FireNow(this, OnCreateDataBallArgs.Create());
        return ball.PlayerID;
    }

    /// <summary>Adds a split ball that is already flying and has attributes of its own.</summary>
    public void AddEnemyChangeDataBallAndCreateEntity(
        Vector2 spawnPos, Vector2 moveDir, float attack, int maxHitCount, float extraBaoJiRadio, float extraBaoJiDamageRadio)
    {
        var attr = minionBallAttrData.DeepCopy();
        attr.job = EBallJob.EnemyChange;
        attr.attack.baseValue = attack;
        attr.maxHitCount = maxHitCount;
        attr.AddBaoJiRadio(extraBaoJiRadio);
        attr.AddBaoJiDamageRadio(extraBaoJiDamageRadio);

        int number = ++m_totalBallCount;
        var ball = Enlist(new DataBall(number, $"EnemyChangeBall_{number}", spawnPos, attr.job, attr) { moveDir = moveDir });
        ShowEntity(Path.EntityBallPath, ball.PlayerID);
    }

    /// <summary>The ball leaves when the logic step ends.</summary>
    public void RemoveDataBallByID(string ballID) => m_waitDestroyBallIDQueue.Enqueue(ballID);

    private void CreateDataBall()
    {
        playerBallAttrData = DataBallAttr.ForPlayer();
        minionBallAttrData = DataBallAttr.ForMinions();
        Enlist(new DataBall(1, "ball_1", playerBallStartPos, EBallJob.PlayerBall, playerBallAttrData));
        for (int number = 2; number <= m_initBallCount; number++)
            Enlist(new DataBall(number, $"ball_{number}", minionBallStartPos, EBallJob.MinionBall, minionBallAttrData));
        m_totalBallCount = m_initBallCount;
        App.Event.FireNow(this, OnCreateDataBallArgs.Create());
    }

    private DataBall Enlist(DataBall ball)
    {
        m_allDataBallList.Add(ball);
        m_allBallFSMList.Add(new BallFSM(ball));
        return ball;
    }

    private void RemoveWaitingBalls()
    {
        while (m_waitDestroyBallIDQueue.TryDequeue(out string? id))
        {
            if (GetBallFSM(id) is not { } machine)
                continue;
            Dismiss(machine);
            App.Event.FireNow(this, OnRemoveDataBallArgs.Create(machine.dataBall));
        }
    }

    private void ClearRoster()
    {
        while (m_allBallFSMList is [.., var last])
            Dismiss(last);
        m_waitDestroyBallIDQueue.Clear();
    }

    private void Dismiss(BallFSM machine)
    {
        machine.OnStop();
        machine.dataBall.OnStop();
        m_allBallFSMList.Remove(machine);
        m_allDataBallList.Remove(machine.dataBall);
    }
}
