namespace Holtane.Game.Fight;

/// <summary>The view of a brick, as a ray finds it behind a collider.</summary>
public interface IBricks
{
    DataBricks dataBricks { get; }

    string GetBricksID() => dataBricks.PlayerID;

    EnemyItemData GetEnemyItemData() => dataBricks.itemData;

    int GetEntityID();
}
