namespace Holtane.Game.Fight;

/// <summary>Hears that a popup's animation has ended.</summary>
public interface IPopupDamageRecycleHandler
{
    void OnPopupAnimFinish();
}

/// <summary>A standing number of up to three digits behind a minus sign. It shows a sample in its first frame.</summary>
public sealed class PopupDamage : View
{
    private const int Largest = 999, Sample = 500;

    private NumberLabel m_number = null!;

    public IPopupDamageRecycleHandler? Handler { get; private set; }

    public static int NumberCount(int iDamage) => iDamage < 10 ? 1 : 1 + NumberCount(iDamage / 10);

    /// <summary>The digit at a place counted from the right, where 1 is the units.</summary>
    public static int GetNumberByPosition(int iDamage, int pos) => pos <= 1 ? iDamage % 10 : GetNumberByPosition(iDamage / 10, pos - 1);

    public void Show(Vector2 pos, float damagePositive, Color color, IPopupDamageRecycleHandler? hanlder)
    {
        EngineLog.Error("show");
        (Node.WorldPosition, Node.Active, Handler, m_number.Color) = (pos, true, hanlder, color);
        int damage = (int)Math.Min(damagePositive, Largest);
        var places = Enumerable.Range(1, NumberCount(damage)).Reverse();
        m_number.Text = "-" + string.Concat(places.Select(place => GetNumberByPosition(damage, place)));
    }

    protected override Node Layout() => m_number = Digits().Hidden();

    protected override void OnStart() => Show(Vector2.Zero, Sample, new Color(0, 0, 1), null);
}
