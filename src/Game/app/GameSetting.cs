namespace Holtane.Game;

/// <summary>The languages that the few translated texts come in.</summary>
public enum ELanguage { Chinese, English }

/// <summary>The tuning constants, the build flags and the player's device switches.</summary>
public static class GameSetting
{
    /// <summary>The namespace in which a skill's class is found by the skill's name.</summary>
    public const string nameSpace = "Game.Main1";

    /// <summary>The side of a board cell, in world units.</summary>
    public const float gridSize = 1.2f;

    /// <summary>Seconds that one move of the bricks takes.</summary>
    public const float enemyMoveTime = 0.16f;

    /// <summary>Seconds for one point of energy ("strength") to come back.</summary>
    public const float recoverStrengthTimeSec = 600;

    public const int maxStrength = 60;
    public const int maxQuickPatrolCount = 3;

    /// <summary>Revival pills that one revival costs.</summary>
    public const int relifeCostFuhuodanCount = 1;

    public const int maxStarCount = 5;
    public const float playerBallInitAttack = 150;
    public const float minionBallInitAttack = 50;
    public const float playerBallInitCritRate = 0.1f;
    public const float minionBallInitCritRate = 0.1f;
    public const float playerBallInitCritDamage = 1.5f;
    public const float minionBallInitCritDamage = 1.5f;
    public const int playerBallInitAtkMax = 24;
    public const int minionBallInitAtkMax = 12;
    public const int playerStartHP = 10;
    public const int limitTimeShopRefreshMaxCount = 10;
    public const int limitTimeShopRefreshCostCount = 10;

    public static readonly Vector2 CanvasSize = Screen.Size;
    public static readonly Vector2 launchAreaLeftTopPos = new(-1, 16);
    public static readonly Vector2 launchAreaRightBottomPos = new(10.5f, -1.3f);
    public static readonly Color m_fightGamePopupDamageRedColor = Color.Hex(0xF17982);
    public static readonly Color m_fightGamePopupDamageBlueColor = Color.Hex(0x8397FF);
    public static readonly Color addHPColor = Color.Hex(0x479848);

    private static readonly PreferenceSwitch m_vibration = new("zhenDongKey", isOnAtFirst: false);
    private static readonly PreferenceSwitch m_effects = new("effectKey", isOnAtFirst: true);
    private static readonly PreferenceSwitch m_damageText = new("damageTextKey", isOnAtFirst: true);

    private static readonly PerGame<ELanguage> m_language =
        new(() => Device.Language.Name.Split('-') is ["zh", ..] ? ELanguage.Chinese : ELanguage.English);

    public static bool isTest => !AppConfig.IsRelease;

    public static bool isOpenGuide => AppConfig.IsRelease || AppConfig.IsOpenGuide;

    public static ELanguage language => m_language.Value;

    /// <summary>Vibration.</summary>
    public static bool isZhenDongOpen
    {
        get => m_vibration.IsOn;
        set => m_vibration.IsOn = value;
    }

    public static bool isEffectOpen
    {
        get => m_effects.IsOn;
        set => m_effects.IsOn = value;
    }

    public static bool isDamageTextOpen
    {
        get => m_damageText.IsOn;
        set => m_damageText.IsOn = value;
    }

    public static T ByLanguage<T>(T chinese, T english) => language == ELanguage.Chinese ? chinese : english;
}
