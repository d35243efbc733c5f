namespace Holtane.Game.Shell;

/// <summary>A round begins; in a limit-move round the bricks do not advance.</summary>
public sealed class OnNewRoundArgs() : DefaultArgs<OnNewRoundArgs, bool>(EGameEvent.OnNewRound)
{
    public bool isLimitMoveRound => Data;
}

/// <summary>The next wave begins.</summary>
public sealed class OnNewWaveArgs() : DefaultArgs<OnNewWaveArgs>(EGameEvent.OnNewWave);

/// <summary>A ball has joined the fight.</summary>
public sealed class OnCreateDataBallArgs() : DefaultArgs<OnCreateDataBallArgs>(EGameEvent.OnCreateDataBall);

/// <summary>A ball has touched the home line.</summary>
public sealed class OnAfterHitBottomWallArgs() : DefaultArgs<OnAfterHitBottomWallArgs, string>(EGameEvent.OnAfterHitBottomWall)
{
    public string dataBallID => Data;
}

/// <summary>A brick took damage or broke.</summary>
public sealed class OnBricksDamageArgs() : DefaultArgs<OnBricksDamageArgs, string>(EGameEvent.OnBricksDamageArgs)
{
    public string bricksID => Data;
}

/// <summary>An enemy moved down.</summary>
public sealed class OnEnemyItemDownArgs()
    : DefaultArgs<OnEnemyItemDownArgs, (string enemyPlayerID, int moveCount)>(EGameEvent.OnEnemyItemDown)
{
    public string enemyPlayerID => Data.enemyPlayerID;
    public int moveCount => Data.moveCount;
}

/// <summary>A broken brick dropped something.</summary>
public sealed class OnDropCoinArgs()
    : DefaultArgs<OnDropCoinArgs, (Vector2 posWS, int itemID, int itemCount, bool isBoss)>(EGameEvent.OnDropCoinArgs)
{
    public Vector2 posWS => Data.posWS;
    public int itemID => Data.itemID;
    public int itemCount => Data.itemCount;
    public bool isBoss => Data.isBoss;
}

/// <summary>A skill was learnt or raised.</summary>
public sealed class OnChoiceSkillArgs() : DefaultArgs<OnChoiceSkillArgs, ESkillName>(EGameEvent.OnChoiceSkillArgs)
{
    public ESkillName skillName => Data;
}

/// <summary>A skill was taken away.</summary>
public sealed class OnRemoveSkillArgs() : DefaultArgs<OnRemoveSkillArgs, ESkillName>(EGameEvent.OnRemoveSkillArgs)
{
    public ESkillName skillName => Data;
}

/// <summary>The spirit orb (YuanQiDan) went off.</summary>
public sealed class OnYuanQiDanTriggerArgs() : DefaultArgs<OnYuanQiDanTriggerArgs>(EGameEvent.OnYuanQiDanTriggerArgs);

/// <summary>Asks for a number over the board; BaoJi is a critical hit and HuDun a shield.</summary>
public sealed class ShowSkillTipsArgs() : DefaultArgs<ShowSkillTipsArgs,
    (string msg, Vector2 posWS, bool isBaoJi, bool isHuDun, bool isSkillDamage, bool isUsePopupDamage, bool isAddHP)>(
    EGameEvent.OnSkillTips)
{
    public string msg => Data.msg;
    public Vector2 posWS => Data.posWS;
    public bool isBaoJi => Data.isBaoJi;
    public bool isHuDun => Data.isHuDun;
    public bool isSkillDamage => Data.isSkillDamage;
    public bool isUsePopupDamage => Data.isUsePopupDamage;
    public bool isAddHP => Data.isAddHP;
}

/// <summary>Asks for a picture over the board.</summary>
public sealed class OnShowCommonPopupImgItemArgs()
    : DefaultArgs<OnShowCommonPopupImgItemArgs, (Vector2 posWS, string imgPath)>(EGameEvent.OnBallHitReachMaxCountArgs)
{
    public Vector2 posWS => Data.posWS;
    public string imgPath => Data.imgPath;
}

/// <summary>The request that settles a fight was answered.</summary>
public sealed class OnRequestLeaveFightLevelDataArgs()
    : DefaultArgs<OnRequestLeaveFightLevelDataArgs, bool>(EGameEvent.OnRequestLeaveFightLevelDataArgs)
{
    public bool isRequestSuccess => Data;
}
