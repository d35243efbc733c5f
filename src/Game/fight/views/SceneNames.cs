namespace Holtane.Game.Fight;

/// <summary>The tags of the walls' colliders.</summary>
public static class Tags
{
    public const string Wall = "Wall";
    public const string BottomWall = "BottomWall";
}

/// <summary>The collider layers that balls and the aim line cast against.</summary>
public static class Layer
{
    public const string Wall = "Wall";
    public const string Bricks = "Bricks";
}

/// <summary>The groups in which entities are shown.</summary>
public static class EntityGroup
{
    public const string Default = "Default";
    public const string FightGame = Scenes.FIGHT_GAME;
}

/// <summary>What is drawn above what on the field.</summary>
public static class FieldOrder
{
    public const int Background = -10;
    public const int Brick = 0;
    public const int Boss = 1;
    public const int HealthBar = 2;

    /// <summary>The aim line and the balls' trails.</summary>
    public const int Track = 3;

    public const int MinionBall = 4;
    public const int PlayerBall = 5;
    public const int Effect = 10;
    public const int Popup = 20;
}
