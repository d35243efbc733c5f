namespace Holtane.Game.Fight;

/// <summary>One enemy on the board: where it stands, what state it is in and which skill it carries.</summary>
public sealed partial class DataBricks
{
    private const int m_resetMoveUpCountRoundCount = 2;

    private readonly EnemySkillManager m_skillManager = new();
    private int m_roundsUntilNextLift;

    public DataBricks(string id, EnemyItemData item, float hitPoints, float shield)
    {
        PlayerID = id;
        itemData = item;
        config = TDEnemyConfigTable.Require(item.id);
        hp = startHP = hitPoints;
        huDunHP = shield;
        m_skillManager.OnStar(this);
    }

    /// <summary>After a move: the rows or columns moved, and whether the view must glide.</summary>
    public event Action<int, bool>? OnMoveAction;

    public event Action<EEnemySkillName>? OnUseSkillAction;

    public string PlayerID { get; }

    public EnemyItemData itemData { get; }

    public TDEnemyConfig config { get; }

    /// <summary>The lowest row that the brick covers.</summary>
    public int StartRow => itemData.startGridRow;

    /// <summary>The leftmost column that the brick covers.</summary>
    public int StartCol => itemData.startGridCol;

    /// <summary>The centre of the covered cells.</summary>
    public Vector2 posWS => Fight.GetEnemyItemPosition(StartRow, StartCol, config.row, config.col);

    public bool isBoss => config.IsBoss;

    public bool isStealth { get; private set; }

    /// <summary>Broken, or its fight is over. A broken brick stays listed until the logic step ends.</summary>
    public bool isStop { get; private set; }

    public bool isCanUseSplitSkill { get; private set; } = true;

    private static ProcedureFightGame Fight => FightGameUtils.fightGame;

    public Vector2 GetHeadPos() => posWS + new Vector2(0, config.row * GameSetting.gridSize / 2);

    public bool IsTakeOverGrid(int row, int col) =>
        row >= StartRow && row < StartRow + config.row && col >= StartCol && col < StartCol + config.col;

    public EGridEdge GetHitEdge(Vector2 position) => ProcedureFightGame.EdgeFacing(position - posWS);

    /// <summary>A positive count moves towards home.</summary>
    public void MoveRow(int moveCount, bool isMoveLerp)
    {
        itemData.startGridRow -= moveCount;
        OnMoveAction?.Invoke(moveCount, isMoveLerp);
    }

    public void MoveLeft(int moveCount, bool isMoveLerp)
    {
        itemData.startGridCol = Math.Clamp(StartCol - moveCount, 0, Fight.totalColCount - 1);
        OnMoveAction?.Invoke(moveCount, isMoveLerp);
    }

    /// <summary>Tries to lift the brick by a row. A blocked attempt uses up the lift too.</summary>
    public bool MoveUpOneGrid()
    {
        if (m_roundsUntilNextLift > 0)
            return false;
        m_roundsUntilNextLift = m_resetMoveUpCountRoundCount;
        return Fight.MoveDownSingleBricks(this, -1, isCanPutScreenOut: false);
    }

    public void OnStealth(bool stealth)
    {
        isStealth = stealth;
        OnUseSkill(EEnemySkillName.SkillStealth);
    }

    public void SetIsCanSplitSKillState(bool canSplit) => isCanUseSplitSkill = canSplit;

    public void OnUseSkill(EEnemySkillName skillName) => OnUseSkillAction?.Invoke(skillName);

    public void OnUpdate(float gameDelta) => m_skillManager.OnUpdate(gameDelta);

    public void OnNewWaveCallBack(OnNewWaveArgs args) => m_skillManager.OnNewWaveCallBack(args);

    public void OnNewRoundCallBack(OnNewRoundArgs args)
    {
        m_roundsUntilNextLift = Math.Max(0, m_roundsUntilNextLift - 1);
        m_skillManager.OnNewRoundCallBack(args);
    }

    public void OnMoveDownWithSameFrame() => m_skillManager.OnMoveDownWithSameFrame();

    public void OnMoveDownFinished() => m_skillManager.OnMoveDownFinished();

    public bool IsAllEnemySkillAttackFinished() => m_skillManager.IsAllSkillAttackFinished();

    public void OnStop()
    {
        isStop = true;
        m_skillManager.OnLeave();
    }
}
