namespace Holtane.Game.Skills;

/// <summary>One sweep of a row's bricks; <paramref name="scal"/> is 1 from the left and -1 from the right.</summary>
public sealed record DaGouGunFaData(Blow blow, List<DataBricks> targetList, int row, float scal);

/// <summary>A sweep of the staff: the whole row is hit at once, and the staff whirls along it.</summary>
[Template(Path.EntityDaGouGunFaPath)]
public sealed class EntityDaGouGunFa : Projectile<DaGouGunFaData>
{
    private const float m_showTime = 1;
    private const float FromLeftX = 5.6f, FromRightX = 3.6f;
    private const float SwingSeconds = 0.4f, SwingTurns = 2.2f, SwingReach = 4.2f;

    private Node m_picture = null!;
    private Node m_swing = null!;
    private Image m_staff = null!;

    protected override Node Layout() => new Node().With(m_picture = new Node("Picture").With(
        ProjectileLooks.Part("sweep"),
        m_swing = new Node("Swing").With(ProjectileLooks.StaffWake(), m_staff = ProjectileLooks.Part("staff"))));

    protected override void OnLaunch()
    {
        Life = m_showTime;
        float height = Fight.GetGridPosition(Data.row, 0).Y;
        Node.Position = new Vector2(Data.scal < 0 ? FromRightX : FromLeftX, height);
        Node.Scale = new Vector2(Data.scal, 1);
        m_picture.WorldPosition = FightGameManager.Field.Center with { Y = height };
        Swing();
        Data.blow.HitAll(Data.targetList);
    }

    protected override void Fly(float seconds)
    {
        Swing();
        if (Age >= SwingSeconds)
            Spend(m_showTime);
    }

    private void Swing()
    {
        float progress = Ease.OutSine.At(Math.Min(Age / SwingSeconds, 1));
        m_swing.Position = new Vector2(float.Lerp(-SwingReach, SwingReach, progress), 0);
        m_staff.Rotation = -360 * SwingTurns * Age / SwingSeconds;
    }
}
