using System.Runtime.InteropServices;

namespace Holtane.Game.Tutorial;

// Where the hole, its ring, the hand, the hint and the skip button stand around what a step points at.
public sealed partial class GuidePanel
{
    /// <summary>The least room between the target and the edge of the hole.</summary>
    private const float HoleMargin = 14;

    /// <summary>How far the ring reaches beyond the hole, so that its outline lies on the hole's edge.</summary>
    private const float RingReach = 6;

    private const float HintClearance = 24, HintStep = 10, ScreenMargin = 20;

    /// <summary>Covering the ring, the hand or the skip button costs more than covering any amount of what a form shows.</summary>
    private const float KeepOutWeight = 1e4f;

    /// <summary>A text hidden is worse than an icon of its size: the step's words are in the texts.</summary>
    private const float TextWeight = 4;

    /// <summary>The largest picture that counts as an icon; those larger are scenery and frames.</summary>
    private const float IconSide = 240;

    private readonly List<Rect> m_texts = [], m_icons = [];
    private (Vector2 Point, Vector2 Span) m_hintPlacedFor;
    private bool m_isHintStale = true;

    /// <summary>
    /// A target that a circle of the hole's radius holds with room to spare gets that circle. A larger one gets a slot with round
    /// ends around it, lengthened until its round corners clear the target's corners: (r - x)² + (r - y)² ≤ r² for the gaps x, y.
    /// </summary>
    private static Vector2 HoleAround(Vector2 span, float radius)
    {
        if (span.Length() / 2 + HoleMargin <= radius)
            return new Vector2(2 * radius);
        var hole = span + new Vector2(2 * HoleMargin);
        float corner = Math.Min(radius, Math.Min(hole.X, hole.Y) / 2);
        float shortfall = corner - HoleMargin;
        if (2 * shortfall * shortfall <= corner * corner)
            return hole;
        // The long side takes what is missing, rounded up to whole pixels so that the target's corner lies inside the edge.
        float gap = corner - MathF.Sqrt(corner * corner - shortfall * shortfall);
        return span.X >= span.Y ? hole with { X = MathF.Ceiling(span.X + 2 * gap) } : hole with { Y = MathF.Ceiling(span.Y + 2 * gap) };
    }

    private static float CoveredArea(Rect spot, ReadOnlySpan<Rect> areas)
    {
        float covered = 0;
        foreach (var area in areas)
        {
            if (spot.Overlaps(area) && spot.Intersect(area).Size is var overlap)
                covered += overlap.X * overlap.Y;
        }
        return covered;
    }

    private void FollowTarget()
    {
        if (m_aim is not ({ IsLive: true } target, var isUI, var offset))
            return;
        var camera = isUI ? App.GetCurrentSceneUICam() : App.GetCurrentScene3DCam();
        // A widget's own position is its pivot, which often lies on an edge.
        var area = target is Widget widget ? widget.WorldRect : new Rect(target.WorldPosition, target.WorldPosition);
        var (min, max) = (ToOverlay(area.Min), ToOverlay(area.Max));
        // An offset moves the hole off the target's middle, so the hole widens by as much to keep the target whole.
        PointAt((min + max) / 2 + offset, Vector2.Abs(max - min) + 2 * Vector2.Abs(offset), target);

        Vector2 ToOverlay(Vector2 world) => Node.ToLocal(camera?.WorldToScreen(world) ?? world);
    }

    /// <summary>The hand turns away from the screen's edges; the hint and the skip button keep clear of the hole.</summary>
    private void PointAt(Vector2 point, Vector2 span, Node target)
    {
        var hole = HoleAround(span, m_clickObjMaskImg.HoleRadius);
        m_clickObjMaskImg.HoleCenter = m_halo.Position = m_handRT.Position = point;
        m_clickObjMaskImg.HoleSize = hole;
        m_halo.Size = hole + new Vector2(2 * RingReach);
        m_halo.Radius = m_clickObjMaskImg.Hole.Radius + RingReach;
        var room = Screen.Center - new Vector2(HandSize * HandRaisedScale);
        m_handPicture.Scale = new Vector2(point.X > room.X ? -1 : 1, point.Y < -room.Y ? -1 : 1);
        bool isNearSkipBtn = point.Y > Screen.Height / 4;
        m_jumpCurrentGuideBtn.At(isNearSkipBtn ? Anchor.BottomRight : Anchor.TopRight, -30, isNearSkipBtn ? 260 : -150);
        if (m_isHintStale || m_hintPlacedFor != (point, span))
            PlaceHint(point, span, target);
    }

    // The hint spans the screen, as near the ring as it can stand without covering it, the hand, the skip button or any text or
    // icon of the target's form, which are what the step is about. It is placed again when the target moves and at each search.
    private void PlaceHint(Vector2 point, Vector2 span, Node target)
    {
        (m_hintPlacedFor, m_isHintStale) = ((point, span), false);
        m_texts.Clear();
        m_icons.Clear();
        if (Form(target) is { } form)
            CollectShown(form, new Rect(Vector2.Zero, Screen.Size));
        var ring = Rect.Around(point, m_halo.Size + new Vector2(2 * HintClearance));
        Span<Rect> keepOut = [ring, HandArea(point), Local(m_jumpCurrentGuideBtn.WorldRect)];
        var size = m_hint.Size;
        float reach = Screen.Height / 2 - ScreenMargin - size.Y / 2;
        var (bestY, bestCost) = (0f, float.MaxValue);
        for (float y = -reach; y <= reach; y += HintStep)
        {
            var spot = Rect.Around(new Vector2(0, y), size);
            float cost = KeepOutWeight * CoveredArea(spot, keepOut) + TextWeight * CoveredArea(spot, CollectionsMarshal.AsSpan(m_texts))
                + CoveredArea(spot, CollectionsMarshal.AsSpan(m_icons));
            if (cost < bestCost || (cost == bestCost && Math.Abs(y - point.Y) < Math.Abs(bestY - point.Y)))
                (bestY, bestCost) = (y, cost);
        }
        m_hint.Position = new Vector2(0, bestY);
    }

    private static Widget? Form(Node target)
    {
        for (Node? node = target; node is not null; node = node.Parent)
        {
            if (node.Get<UIFormLogic>() is not null)
                return node as Widget;
        }
        return null;
    }

    /// <summary>Notes the part of each text and icon that is in sight, where no clipping ancestor cuts it off.</summary>
    private void CollectShown(Widget widget, Rect sight)
    {
        if (!widget.IsLive)
            return;
        if (widget.ClipsChildren)
            sight = sight.Intersect(widget.WorldRect);
        if (widget is Label { Text: not "" } label)
            Note(m_texts, TextArea(label), sight);
        else if (widget is Image { Sprite: not null, Size: { X: <= IconSide, Y: <= IconSide } })
            Note(m_icons, widget.WorldRect, sight);
        for (int i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is Widget child)
                CollectShown(child, sight);
        }
    }

    private void Note(List<Rect> shown, Rect area, Rect sight)
    {
        var seen = area.Intersect(sight);
        if (seen.Size is { X: > 0, Y: > 0 })
            shown.Add(Local(seen));
    }

    /// <summary>Where a label's letters are, which may be less than its rectangle.</summary>
    private static Rect TextArea(Label label)
    {
        var (rect, text) = (label.LocalRect, label.TextSize);
        var corner = rect.Min + (rect.Size - text) * label.Alignment;
        return new Rect(corner, corner + text).Transformed(label.WorldMatrix);
    }

    /// <summary>The picture hangs from the fingertip and is turned with it, at its largest.</summary>
    private Rect HandArea(Vector2 point)
    {
        var reach = new Vector2(HandSize * HandRaisedScale) * m_handPicture.Scale;
        var (from, to) = (point - m_fingertip * reach, point + (Vector2.One - m_fingertip) * reach);
        return new Rect(Vector2.Min(from, to), Vector2.Max(from, to));
    }

    /// <summary>An interface rectangle, which is in screen pixels, in the overlay's space.</summary>
    private Rect Local(Rect screen) => new(Node.ToLocal(screen.Min), Node.ToLocal(screen.Max));
}
