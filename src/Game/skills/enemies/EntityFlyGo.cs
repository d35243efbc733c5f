namespace Holtane.Game.Skills;

/// <summary>A throw: from where to where, the template of its look, and what happens when it arrives.</summary>
public sealed record EntityFlyGoData(Vector2 startPosWS, Vector2 endPosWS, string vfxPath, Action onAttackFinishedAction);

/// <summary>Something that an enemy has thrown. It flies straight, by frames at the game's speed, with its top ahead.</summary>
[Template(Path.EntityFlyGo)]
public sealed class EntityFlyGo : EntityLogic
{
    private const float m_moveSpeed = 14;

    private EntityFlyGoData m_data = null!;

    protected override Node Layout() => new() { SortingOrder = FieldOrder.Effect };

    protected override void OnShow(object? userData)
    {
        m_data = (EntityFlyGoData)userData!;
        Node.Position = m_data.startPosWS;
        var way = m_data.endPosWS - m_data.startPosWS;
        Node.Rotation = Vector2.UnitY.SignedAngleTo(way == Vector2.Zero ? -Vector2.UnitY : way);

        // The look may arrive when this flight is over, or another has begun.
        int flight = Id;
        App.assetsManager.LoadTemplate(m_data.vfxPath, Node, look =>
        {
            if (Available && Id == flight)
                look.Instantiate(Node);
        });
    }

    protected override void OnUpdate(float deltaTime)
    {
        Node.Position = Node.Position.MovedTowards(m_data.endPosWS, m_moveSpeed * FightGameUtils.fightGame.gameSpeed * deltaTime);
        if (Node.Position != m_data.endPosWS)
            return;
        App.Entity.HideEntity(this);
        m_data.onAttackFinishedAction();
    }

    protected override void OnHide(bool isShutdown) => Node.DestroyChildren();
}
