namespace Game.Main1;

/// <summary>One logic step of the player ball, with the brick that it hit then, if any.</summary>
public readonly record struct BallPhantomPositionData(Vector2 pos, Vector2 moveDir, string? bricksID);

/// <summary>Phantom necklace: phantoms follow the player ball a few steps behind and hit again whatever it hit.</summary>
public sealed class SkillHuanYingXiangLian() : ProjectileSkill(Path.EntityBallPhantomPath)
{
    private const int StepsBetweenPhantoms = 6;
    private const int m_capacity = 5 * StepsBetweenPhantoms;

    private readonly List<BallPhantomPositionData> m_positionDataList = new(m_capacity + 1);
    private readonly List<int> m_phantomIndexList = [];

    public int phantomCount => 1 + WholeBonus(ESkillAttrType.spawnCount);

    public float extraBaoJiRadio => Bonus(ESkillAttrType.baoJiRatio);

    public float extraBaoJiDamageRadio => Bonus(ESkillAttrType.baoJiDamageRatio);

    public override bool IsCanUseBaoJiRadio() => true;

    /// <summary>Phantoms last as long as the skill, so the round cannot wait for them.</summary>
    public override bool IsAttackFinished() => true;

    /// <summary>The step that lies so many back, or the oldest one known.</summary>
    public BallPhantomPositionData? GetPositionDataByIndex(int posDataListIndex) =>
        m_positionDataList.Count == 0 ? null : m_positionDataList[Math.Max(m_positionDataList.Count - posDataListIndex, 0)];

    public override void OnStart()
    {
        base.OnStart();
        Listen<OnDataBallStateChangeArgs>(OnDataBallStateChangeCallBack);
    }

    public override void OnNewRound(OnNewRoundArgs args) => m_positionDataList.Clear();

    public override void OnUpdate(float gameDelta)
    {
        // The clock runs on through a pause, but phantoms stand still with their ball.
        if (Fight.State == EFightGameState.Pause)
            return;
        var ball = Fight.PlayerBall;
        m_positionDataList.Add(new BallPhantomPositionData(ball.position, ball.moveDir, ball.currentFramHitBricksID));
        foreach (int index in m_phantomIndexList)
        {
            if (GetPositionDataByIndex(index)?.bricksID is { } bricksID && Fight.GetDataBricksByID(bricksID) is { } brick)
                Replay(ball, brick);
        }
        if (m_positionDataList.Count > m_capacity)
            m_positionDataList.RemoveAt(0);
    }

    protected override void ApplyEquipmentAttr() => UpdatePhantomEntityCount();

    private void UpdatePhantomEntityCount()
    {
        while (m_phantomIndexList.Count < phantomCount)
        {
            m_phantomIndexList.Add(StepsBetweenPhantoms * (m_phantomIndexList.Count + 1));
            Launch(new BallPhantomData(m_phantomIndexList[^1], this, Fight.PlayerBall.position));
        }
    }

    private void Replay(DataBall ball, DataBricks brick)
    {
        var blow = BlowOf(ball.attr) with { extraBaoJiRadio = extraBaoJiRadio, extraBaoJiDamageRadio = extraBaoJiDamageRadio };
        blow.Hit(brick, ball.position);
        OnHitEnemy(brick);
    }

    private void OnDataBallStateChangeCallBack(OnDataBallStateChangeArgs args)
    {
        if (args is { dataBall.ballJob: EBallJob.PlayerBall, ballState: EBallState.Move })
            PlaySkillSound();
    }
}
