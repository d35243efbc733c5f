using System.Runtime.InteropServices;

namespace Holtane.Game.Tutorial;

// Where the hole, its ring, the hand, the hint and the skip button stand around what a step points at.
public sealed partial class GuidePanel
{
    /// <summary>The least room between the target and the edge of the hole.</summary>
    private const float HoleMargin = 14;

    /// <summary>How far the ring reaches beyond the hole, so that its outline lies on the hole's edge.</summary>
    private const float RingReach = 6;

    /// <summary>The ring's outline at rest and at the height of its beat, which thickens it inwards, off what lies around.</summary>
    private const float RingWidth = 9, RingBeatWidth = 12;

    /// <summary>The least room that the hole leaves when its neighbours stand close; its corners are rounded only as far as they clear the target's.</summary>
    private const float TightMargin = CornerClearance;

    /// <summary>A circle, a slot, and a hole with the margin, a narrower one and the narrowest.</summary>
    private const int HoleShapeCount = 5;

    /// <summary>How far inside the hole's edge the target's corners lie: as far as the ring's outline reaches in at its thickest.</summary>
    private const float CornerClearance = RingBeatWidth - RingReach;

    /// <summary>The speaker may sink by this much, once or twice; hidden areas that differ by less than a grain count as one.</summary>
    private const float SpeakerSinkStep = 125, SpeakerGrain = 2000, SpeakerSettleSeconds = 1.5f;

    private const int SpeakerSinks = 3;

    private const float HintClearance = 24, HintStep = 10, ScreenMargin = 20, SkipStep = 30, SkipMargin = 30;

    /// <summary>Covering the ring or the hand, or with the skip button the hint, costs more than covering any amount of what a form shows.</summary>
    private const float KeepOutWeight = 1e4f;

    /// <summary>Hiding what the step speaks of costs more than hiding any amount of the rest.</summary>
    private const float SubjectWeight = 100;

    /// <summary>A text hidden is much worse than a picture of its size: the step's words are in the texts. A plate is mostly frame.</summary>
    private const float TextWeight = 20, PlateWeight = 0.1f;

    private readonly List<Rect> m_texts = [], m_icons = [], m_subjectAreas = [];
    private (Vector2 Point, Vector2 Span) m_hintPlacedFor;
    private bool m_isHintStale = true;

    /// <summary>
    /// The shapes that a hole may take around a target, the best looking first. Each keeps the target's corners inside its edge by
    /// as much as the ring's outline reaches in at its thickest, so that the ring never passes over the target. A target that a
    /// circle of the hole's radius holds with room to spare gets that circle. A larger one gets a slot with round ends around it,
    /// lengthened until its round corners clear the target's. Where that would reach over a neighbour, the hole keeps its margin
    /// all round, with corners no rounder than clear the target's, and then a narrower margin.
    /// </summary>
    private static int HoleShapes(Vector2 span, float radius, Span<(Vector2 Size, float Corner)> shapes)
    {
        int count = 0;
        if (span.Length() / 2 + HoleMargin <= radius)
            shapes[count++] = (new Vector2(2 * radius), radius);
        var slot = HoleAround(span, radius);
        shapes[count++] = (slot, Math.Min(radius, Math.Min(slot.X, slot.Y) / 2));
        for (float margin = HoleMargin; margin >= TightMargin; margin -= (HoleMargin - TightMargin) / 2)
        {
            var hole = span + new Vector2(2 * margin);
            // The corner's centre lies r - m from the target's corner along each axis; that is r - c away for a clearance c.
            float corner = (margin - CornerClearance * MathF.Sqrt(0.5f)) / (1 - MathF.Sqrt(0.5f));
            shapes[count++] = (hole, Math.Min(Math.Min(radius, corner), Math.Min(hole.X, hole.Y) / 2));
        }
        return count;
    }

    /// <summary>
    /// A slot whose round corners, of radius r, keep the target's corners a clearance c inside: (r - x)² + (r - y)² ≤ (r - c)² for
    /// the gaps x, y. The short side keeps the margin, and the long side takes what is missing.
    /// </summary>
    private static Vector2 HoleAround(Vector2 span, float radius)
    {
        var hole = span + new Vector2(2 * HoleMargin);
        float corner = Math.Min(radius, Math.Min(hole.X, hole.Y) / 2);
        float shortfall = corner - HoleMargin, reach = corner - CornerClearance;
        if (2 * shortfall * shortfall <= reach * reach)
            return hole;
        // Rounded up to whole pixels so that the target's corner lies inside the edge.
        float gap = corner - MathF.Sqrt(Math.Max(reach * reach - shortfall * shortfall, 0));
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
        // A widget's own position is its pivot, which often lies on an edge. The hole takes in what is the target's own, such as
        // its label, but the hand points at the target itself.
        var own = target is Widget widget ? widget.WorldRect : new Rect(target.WorldPosition, target.WorldPosition);
        var area = HeldArea(own);
        var (min, max) = (ToOverlay(area.Min), ToOverlay(area.Max));
        // An offset moves the hole off the target's middle, so the hole widens by as much to keep the target whole.
        PointAt((min + max) / 2 + offset, Vector2.Abs(max - min) + 2 * Vector2.Abs(offset), (ToOverlay(own.Min) + ToOverlay(own.Max)) / 2 + offset, target);

        Vector2 ToOverlay(Vector2 world) => Node.ToLocal(camera?.WorldToScreen(world) ?? world);
    }

    /// <summary>The hand turns away from the screen's edges; the hint and the skip button keep clear of the hole.</summary>
    private void PointAt(Vector2 point, Vector2 span, Vector2 tip, Node target)
    {
        var (hole, corner) = ChooseHole(point, span);
        m_clickObjMaskImg.HoleCenter = m_halo.Position = point;
        m_handRT.Position = tip;
        m_clickObjMaskImg.HoleSize = hole;
        m_clickObjMaskImg.HoleCorner = corner;
        m_halo.Size = hole + new Vector2(2 * RingReach);
        m_halo.Radius = m_clickObjMaskImg.Hole.Radius + RingReach;
        var room = Screen.Center - new Vector2(HandSize * HandRaisedScale);
        m_handPicture.Scale = new Vector2(tip.X > room.X ? -1 : 1, tip.Y < -room.Y ? -1 : 1);
        if (m_isHintStale || m_hintPlacedFor != (point, span))
        {
            (m_hintPlacedFor, m_isHintStale) = ((point, span), false);
            SurveySubject(target as Widget, isStory: false);
            SurveyBeneath();
            PlaceHint(point, tip);
            PlaceSkip([Rect.Around(point, m_halo.Size), HandArea(tip), Local(m_hint.WorldRect)]);
        }
    }

    /// <summary>The best looking hole whose ring, at the height of its beat too, crosses none of the target's neighbours.</summary>
    private (Vector2 Size, float Corner) ChooseHole(Vector2 point, Vector2 span)
    {
        var (best, leastCrossed) = (default((Vector2, float)), float.MaxValue);
        Span<(Vector2 Size, float Corner)> shapes = stackalloc (Vector2, float)[HoleShapeCount];
        foreach (var (size, corner) in shapes[..HoleShapes(span, m_clickObjMaskImg.HoleRadius, shapes)])
        {
            var outer = new Hole(Rect.Around(point, size + new Vector2(2 * RingReach)), corner + RingReach);
            float inset = RingBeatWidth - RingReach;
            var inner = new Hole(Rect.Around(point, size - new Vector2(2 * inset)), Math.Max(corner - inset, 0));
            float crossed = 0;
            foreach (var neighbour in m_neighbours)
            {
                if (neighbour.IsSeen && Local(neighbour.Area) is var area && Touches(outer, area) && !Holds(inner, area))
                    crossed += area.Size.X * area.Size.Y;
            }
            if (crossed == 0)
                return (size, corner);
            if (crossed < leastCrossed)
                (best, leastCrossed) = ((size, corner), crossed);
        }
        return best;
    }

    /// <summary>Whether any of the rectangle lies within the rounded one.</summary>
    private static bool Touches(Hole hole, Rect rect)
    {
        var core = new Rect(hole.Area.Min + new Vector2(hole.Radius), hole.Area.Max - new Vector2(hole.Radius));
        return Gap(core, rect) < hole.Radius;
    }

    /// <summary>Whether all of the rectangle lies within the rounded one.</summary>
    private static bool Holds(Hole hole, Rect rect)
    {
        if (hole.Area.Size is not { X: > 0, Y: > 0 })
            return false;
        var (min, max) = (hole.Area.Min + new Vector2(hole.Radius), hole.Area.Max - new Vector2(hole.Radius));
        return IsNear(rect.Min) && IsNear(rect.Max) && IsNear(new(rect.Min.X, rect.Max.Y)) && IsNear(new(rect.Max.X, rect.Min.Y));

        bool IsNear(Vector2 corner) => Vector2.Distance(corner, Vector2.Clamp(corner, min, max)) <= hole.Radius;
    }

    // The skip button stands at a side of the screen, at the first place from the top right down where it covers nothing that
    // the forms beneath show, or the least of it, and never the ring, the hand or the hint.
    private void PlaceSkip(ReadOnlySpan<Rect> keepOut)
    {
        var size = m_jumpCurrentGuideBtn.Size;
        var reach = Screen.Center - size / 2 - new Vector2(SkipMargin);
        var (best, bestCost) = (new Vector2(reach.X, reach.Y), float.MaxValue);
        foreach (float side in (float[])[1, -1])
        {
            for (float y = reach.Y; y >= -reach.Y; y -= SkipStep)
            {
                var spot = new Vector2(side * reach.X, y);
                var area = Rect.Around(spot, size);
                float cost = KeepOutWeight * CoveredArea(area, keepOut) + Covered(area, m_beneath);
                if (cost < bestCost)
                    (best, bestCost) = (spot, cost);
                if (cost == 0)
                    break;
            }
            if (bestCost == 0)
                break;
        }
        m_jumpCurrentGuideBtn.At(Anchor.Center, best.X, best.Y);
    }

    private float Covered(Rect spot, List<Sight> sights)
    {
        float cost = 0;
        foreach (var sight in sights)
        {
            if (sight.IsSeen && Local(sight.Area) is var area && spot.Overlaps(area) && spot.Intersect(area).Size is var overlap)
                cost += overlap.X * overlap.Y * (sight.IsText ? TextWeight : sight.IsPlate ? PlateWeight : 1);
        }
        return cost;
    }

    // The hint spans the screen, as near the ring as it can stand without covering it, the hand, what the step speaks of or any
    // text or icon of the target's form. It is placed again when the target moves and at each search.
    private void PlaceHint(Vector2 point, Vector2 tip)
    {
        m_texts.Clear();
        m_icons.Clear();
        m_subjectAreas.Clear();
        foreach (var sight in m_shown.Where(sight => sight.IsSeen))
            (sight.IsText ? m_texts : m_icons).Add(Local(sight.Area));
        foreach (var sight in m_subject.Where(sight => sight.IsSeen))
            m_subjectAreas.Add(Local(sight.Area));
        var ring = Rect.Around(point, m_halo.Size + new Vector2(2 * HintClearance));
        Span<Rect> keepOut = [ring, HandArea(tip)];
        var size = m_hint.Size;
        float reach = Screen.Height / 2 - ScreenMargin - size.Y / 2;
        var (bestY, bestCost) = (0f, float.MaxValue);
        for (float y = -reach; y <= reach; y += HintStep)
        {
            var spot = Rect.Around(new Vector2(0, y), size);
            float cost = KeepOutWeight * CoveredArea(spot, keepOut) + SubjectWeight * CoveredArea(spot, CollectionsMarshal.AsSpan(m_subjectAreas))
                + TextWeight * CoveredArea(spot, CollectionsMarshal.AsSpan(m_texts)) + CoveredArea(spot, CollectionsMarshal.AsSpan(m_icons));
            if (cost < bestCost || (cost == bestCost && Math.Abs(y - point.Y) < Math.Abs(bestY - point.Y)))
                (bestY, bestCost) = (y, cost);
        }
        m_hint.Position = new Vector2(0, bestY);
    }

    // The speaker stands where the table puts it, or on the other side of the line if it hides less there of what the step speaks
    // of; to hide still less, it sinks behind the frame up to its shoulders. It settles while the forms beneath spring open, and
    // then keeps its place.
    private void PlaceSpeaker(float deltaTime)
    {
        if (m_juqingSpine.Data is { } speaker && (m_speakerAge += deltaTime) <= SpeakerSettleSeconds)
        {
            SurveySubject(null, isStory: true);
            RaiseLine(LineTops().FirstOrDefault(top => !m_subject.Any(shown => shown.IsSeen && CutsAcross(top, Local(shown.Area))), LineTop));
            float least = float.MaxValue;
            for (int sink = 0; sink < SpeakerSinks; sink++)
            {
                for (int side = 0; side < 2; side++)
                {
                    bool isMirrored = side == 1;
                    var area = SpeakerArea(speaker.Bounds, SpeakerSpot(isMirrored, sink), isMirrored);
                    if (MathF.Round(Covered(area, m_subject) / SpeakerGrain) is var hidden && hidden < least)
                        (least, m_isSpeakerMirrored, m_speakerSink) = (hidden, isMirrored, sink);
                }
            }
        }
        m_juqingSpine.Position = SpeakerSpot(m_isSpeakerMirrored, m_speakerSink);
        m_juqingSpine.Scale = new Vector2(m_isSpeakerMirrored ? -1 : 1, 1);
    }

    private static IEnumerable<float> LineTops()
    {
        for (float step = 0; step <= LineTopSlack; step += LineTopStep)
        {
            yield return LineTop - step;
            yield return LineTop + step;
        }
    }

    /// <summary>Whether the top edge of the line's frame, of its name plate or of the strip would run across an area.</summary>
    private bool CutsAcross(float top, Rect area)
    {
        var name = Local(m_juqingNameText.Parent is Widget plate ? plate.WorldRect : default);
        float bottom = -Screen.Height / 2, nameTop = bottom + top + (name.Max.Y - Local(m_juqingFrame.WorldRect).Max.Y);
        return Across(bottom + top, -Screen.Width / 2, Screen.Width / 2) || Across(nameTop, name.Min.X, name.Max.X);

        bool Across(float y, float left, float right) => area.Min.Y < y && y < area.Max.Y && area.Max.X > left && area.Min.X < right;
    }

    /// <summary>Sets the top of the line's frame and of the strip, and with the strip the next button's reach, in pixels from the bottom.</summary>
    private void RaiseLine(float top)
    {
        m_juqingFrame.Height = top - LineLift;
        m_juqingBottomMask.Height = top;
        m_juqingNextBtn.Height = m_juqingBottomMask.Active ? top : Screen.Height;
    }

    private Vector2 SpeakerSpot(bool isMirrored, int sink) =>
        new(isMirrored ? -m_speakerHome.X : m_speakerHome.X, m_speakerHome.Y - sink * SpeakerSinkStep);

    /// <summary>The part of the speaker above the line's frame, which hides the rest wherever the speaker stands.</summary>
    private Rect SpeakerArea(Rect bounds, Vector2 spot, bool isMirrored)
    {
        var (min, max) = isMirrored ? (new Vector2(-bounds.Max.X, bounds.Min.Y), new Vector2(-bounds.Min.X, bounds.Max.Y)) : (bounds.Min, bounds.Max);
        float frameTop = Local(m_juqingFrame.WorldRect).Max.Y;
        return new Rect(new Vector2(spot.X + min.X, Math.Max(spot.Y + min.Y, frameTop)), spot + max);
    }

    /// <summary>The picture hangs from the fingertip and is turned with it, at its largest.</summary>
    private Rect HandArea(Vector2 point)
    {
        var reach = new Vector2(HandSize * HandRaisedScale) * m_handPicture.Scale;
        var (from, to) = (point - m_fingertip * reach, point + (Vector2.One - m_fingertip) * reach);
        return new Rect(Vector2.Min(from, to), Vector2.Max(from, to));
    }

    /// <summary>An interface rectangle, which is in screen pixels, in the overlay's space.</summary>
    private Rect Local(Rect screen)
    {
        var (a, b) = (Node.ToLocal(screen.Min), Node.ToLocal(screen.Max));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
