/*
 * Animates coins and other drops from a point to a counter, reusing the icons. Launch takes icons
 * from a queue or creates them, Fly builds the motion of each, and Land hides the icon, returns it
 * to the queue and pulses the counter. The flights are for show: no amount is added up here.
 */
namespace Holtane.Game.Fight;

/// <summary>Scatters the icons of a drop round the broken brick, then flies them to the coin counter.</summary>
public sealed class CoinFlights : View
{
    private const int MostIcons = 10, SamplesPerLeg = 10;
    private const float ScatterRadius = 150, ScatterSeconds = 0.15f, HoverSeconds = 0.2f, FlightSeconds = 0.6f, RestSeconds = 0.1f;
    private const float Stagger = 0.01f, PulseScale = 1.3f, PulseSeconds = 0.2f;

    private readonly Queue<DropItem> m_catchDropCoinItemQueue = new();

    public void Launch(Vector2 start, Widget counterIcon, int itemID, int itemCount)
    {
        // A drop of 500 still sends 10 icons, one of 3 sends 3, and a count of zero or less sends
        // none.
        for (int i = 0; i < Math.Min(itemCount, MostIcons); i++)
        {
            var icon = m_catchDropCoinItemQueue.TryDequeue(out var free) ? free : Node.Add(new DropItem());
            icon.SetIcon(itemID);
            (icon.Position, icon.Active) = (start, true);
            // The target is worked out at launch and not followed afterwards. Fly reads the icon's
            // position as its start, so that is set first.
            Fly(icon, Node.ToLocal(counterIcon.WorldPosition), i * Stagger).Then(() => Land(icon, counterIcon));
        }
    }

    /// <summary>Stops every icon where it is.</summary>
    public void Stop()
    {
        foreach (var icon in Node.Children)
            icon.KillTweens();
    }

    protected override Node Layout() => Page("CoinFlights");

    private static Tween Fly(DropItem icon, Vector2 target, float delay)
    {
        var (start, chance) = (icon.Position, Chance.Looks);
        // The square root spreads the icons evenly over the disc instead of crowding them at its
        // centre: a draw of 0.25 gives a distance of 75, and the circle within that holds a
        // quarter of the area.
        var scattered = start + Vector2.UnitX.Rotated(chance.Range(0f, 360)) * MathF.Sqrt(chance.Value()) * ScatterRadius;
        var bend = new Vector2(scattered.X + chance.Range(-50, 50), (target.Y + start.Y) / 2 + chance.Range(0, 100));
        // Two legs of 10 points join at the bend. The outer ends have no neighbour, so scattered
        // and target are each given twice.
        Vector2[] curve = [.. Leg(scattered, scattered, bend, target), .. Leg(scattered, bend, target, target)];
        // The delay counts twice, before the start and within the flight, which spaces the
        // landings wider than the launches. The first icon lands after 1.05 seconds, the tenth,
        // with a delay of 0.09, after 1.23.
        return icon.Sequence()
            .Append(icon.MoveTo(scattered, ScatterSeconds))
            .Wait(HoverSeconds)
            .Append(icon.MoveAlong(curve, FlightSeconds + delay).Eased(Ease.InSine))
            .Wait(RestSeconds)
            .Delayed(delay);
    }

    // The Catmull-Rom curve from b to c, its start left out.
    private static IEnumerable<Vector2> Leg(Vector2 a, Vector2 b, Vector2 c, Vector2 d) => Enumerable.Range(1, SamplesPerLeg)
        .Select(sample => (float)sample / SamplesPerLeg)
        .Select(t => b + (c - a + (2 * a - 5 * b + 4 * c - d + (3 * (b - c) + d - a) * t) * t) * t / 2);

    private void Land(DropItem icon, Widget counterIcon)
    {
        icon.Active = false;
        m_catchDropCoinItemQueue.Enqueue(icon);
        // Icons land about 0.02 seconds apart while a pulse lasts 0.4, so each landing cuts off
        // the previous pulse and starts from the current scale.
        counterIcon.KillTweens();
        counterIcon.Sequence().Append(counterIcon.ScaleTo(PulseScale, PulseSeconds)).Append(counterIcon.ScaleTo(1, PulseSeconds));
    }
}

/// <summary>One flying icon.</summary>
public sealed class DropItem : Image
{
    public DropItem() : base(nameof(DropItem)) => this.Sized(64);

    public void SetIcon(int itemID) => this.LoadItemIcon(itemID);
}
