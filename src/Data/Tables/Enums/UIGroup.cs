namespace Holtane.Data.Tables;

/// <summary>The layers of forms, back to front.</summary>
public enum UIGroup
{
    Default = 0,
    MainGame = 1,
    FightGame = 2,
    TopPanel = 3,
}
