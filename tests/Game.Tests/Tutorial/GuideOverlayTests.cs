/*
 * Measures, in a game on the small guide table, the hole, ring and hint that the overlay puts
 * around the practice form's button. Each test passes the greeting with Greeted, then shapes the
 * form, and only then calls PointedAt, which runs the tour to its click step. The overlay's
 * rectangles are read after that.
 */
namespace Holtane.Game.Tests.Tutorial;

/// <summary>Where the overlay's hole, ring and hint stand around what a step points at.</summary>
public sealed class GuideOverlayTests : IDisposable
{
    private const int Tour = 201;

    private readonly Player m_player = GuideFixture.Newcomer();

    public void Dispose() => m_player.Dispose();

    [Theory]
    [InlineData(440, 184)]
    [InlineData(181, 174)]
    [InlineData(360, 90)]
    [InlineData(40, 40)]
    public void TheHoleAndItsRingHoldTheWholeTarget(float width, float height)
    {
        var form = Greeted();
        form.GoBtn.Size = new Vector2(width, height);
        var target = PointedAt(form).WorldRect;

        var mask = m_player.FindAll("Click/Mask").OfType<HoleMask>().Single();
        // The radius stays 100 even for the 40 by 40 button; a longer target lengthens the hole's
        // area instead.
        Assert.Equal(100, mask.HoleRadius);
        var corners = (Vector2[])[target.Min, target.Max, new(target.Min.X, target.Max.Y), new(target.Max.X, target.Min.Y)];
        Assert.All(corners, corner => Assert.True(IsInside(mask.Hole, mask.ToLocal(corner)), $"The hole misses {corner}."));
        var ring = m_player.FindAll("Click/Halo").OfType<Widget>().Single().WorldRect;
        // The overlap equals the target only when the ring's rectangle holds all of it.
        Assert.True(ring.Intersect(target) == target, $"The ring {ring} cuts into {target}.");
    }

    [Fact]
    public void TheHintKeepsOffTheRingAndWhatTheTargetsFormShows()
    {
        var form = Greeted();
        var title = form.Widget.Add(Kit.Text("该读的字", 40).At(Anchor.Bottom, 0, 380));
        var note = form.Widget.Add(Kit.Text("也该读", 40).At(Anchor.BottomRight, -120, 200));
        var icon = form.Widget.Add(Kit.ItemIcon(EItemName.Coin, 120).At(Anchor.Bottom, -300, 560));
        PointedAt(form);

        var hint = m_player.FindAll("Click/Hint").OfType<Widget>().Single().WorldRect;
        var ring = m_player.FindAll("Click/Halo").OfType<Widget>().Single().WorldRect;
        Assert.All([title.WorldRect, note.WorldRect, icon.WorldRect, ring],
            covered => Assert.False(hint.Overlaps(covered), $"The hint {hint} covers {covered}."));
        Assert.True(new Rect(Vector2.Zero, Screen.Size).Intersect(hint) == hint);
    }

    private static bool IsInside(Hole hole, Vector2 point)
    {
        // The nearest point of the area drawn in by the radius, whose corners are the centres of
        // the rounding. With radius 100 and the area's corner at (0, 0), the point (30, 30) is 99
        // from (100, 100) and so inside, while (0, 0) is 141 away and outside. The area must be at
        // least two radii wide and high, to keep the clamp's bounds in order.
        var nearest = Vector2.Clamp(point, hole.Area.Min + new Vector2(hole.Radius), hole.Area.Max - new Vector2(hole.Radius));
        return Vector2.Distance(point, nearest) <= hole.Radius;
    }

    private PracticeForm Greeted()
    {
        m_player.Tap("CloseBtn").Tap("Story/NextBtn").Settle();
        return PracticeForm.OpenIn(m_player);
    }

    /// <summary>Goes on to the step that points at the form's button, which has an offset to the side.</summary>
    private Button PointedAt(PracticeForm form)
    {
        m_player.Run(() => App.guideMgr.StartGuide(Tour));
        m_player.Settle().Tap("Story/NextBtn").Wait(0.6f).Settle();
        Assert.NotNull(m_player.Hand);
        return form.GoBtn;
    }
}
