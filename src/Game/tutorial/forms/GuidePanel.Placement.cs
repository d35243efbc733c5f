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

    /// <summary>A control closer to the target than this leaves no room for a ring between them: what it draws is kept clear instead.</summary>
    private const float ControlRoom = 24;

    /// <summary>The roundness of a hole's corner where there is no room to round it.</summary>
    private const float SharpCorner = 0.5f;

    /// <summary>How far inside the hole's edge the target's corners lie: as far as the ring's outline reaches in at its thickest.</summary>
    private const float CornerClearance = RingBeatWidth - RingReach;

    /// <summary>The speaker may sink by this much, once or twice; hidden areas that differ by less than a grain count as one.</summary>
    private const float SpeakerSinkStep = 125, SpeakerGrain = 2000, SpeakerSettleSeconds = 1.5f;

    private const int SpeakerSinks = 3;

    private const float HintClearance = 20, HintStep = 10, ScreenMargin = 20, SkipStep = 30, SkipMargin = 30;

    /// <summary>Covering the ring or the hand, or with the skip button the hint, costs more than covering any amount of what a form shows.</summary>
    private const float KeepOutWeight = 1e4f;

    /// <summary>Hiding what the step speaks of costs more than hiding any amount of the rest.</summary>
    private const float SubjectWeight = 100;

    /// <summary>A text hidden is much worse than a picture of its size: the step's words are in the texts. A plate is mostly frame.</summary>
    private const float TextWeight = 20, PlateWeight = 0.1f;

    /// <summary>
    /// The hand points at the target's middle with its usual turn. Pointing elsewhere on the target costs this much a pixel, and
    /// another turn a fixed amount: as much as covering a little of a text.
    /// </summary>
    private const float HandShiftWeight = 20, HandTurnCost = 2000;

    /// <summary>The spots on the target that the hand may point at, as shares of its size from its middle.</summary>
    private static readonly float[] m_handShifts = [0, -0.05f, 0.05f, -0.2f, 0.2f, -0.4f, 0.4f];

    private static readonly Vector2[] m_handTurns = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    private readonly List<Rect> m_texts = [], m_icons = [], m_plates = [], m_subjectAreas = [], m_values = [];
    private Vector2 m_handShift, m_handTurn = Vector2.One;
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
        var (ownMin, ownMax) = (ToOverlay(own.Min), ToOverlay(own.Max));
        PointAt((min + max) / 2 + offset, Vector2.Abs(max - min) + 2 * Vector2.Abs(offset), (ownMin + ownMax) / 2 + offset, Vector2.Abs(ownMax - ownMin), target);

        Vector2 ToOverlay(Vector2 world) => Node.ToLocal(camera?.WorldToScreen(world) ?? world);
    }

    /// <summary>The hand points at the target, and the hint and the skip button keep clear of the hole and of the hand.</summary>
    private void PointAt(Vector2 point, Vector2 span, Vector2 tip, Vector2 ownSpan, Node target)
    {
        var (center, hole, corner) = ChooseHole(point, span);
        m_clickObjMaskImg.HoleCenter = m_halo.Position = center;
        m_clickObjMaskImg.HoleSize = hole;
        m_clickObjMaskImg.HoleCorner = corner;
        m_halo.Size = hole + new Vector2(2 * RingReach);
        m_halo.Radius = m_clickObjMaskImg.Hole.Radius + RingReach;
        if (m_isHintStale || m_hintPlacedFor != (point, span))
        {
            (m_hintPlacedFor, m_isHintStale) = ((point, span), false);
            SurveySubject(target as Widget, isStory: false);
            SurveyBeneath();
            PlaceHandAndHint(center, tip, ownSpan);
            PlaceSkip([Rect.Around(center, m_halo.Size), HandArea(tip + m_handShift, m_handTurn), HintArea(m_hint.Position)]);
        }
        m_handRT.Position = tip + m_handShift;
        m_handPicture.Scale = m_handTurn;
    }

    /// <summary>
    /// The best looking hole whose ring, at the height of its beat too, crosses none of the target's neighbours nor anything of
    /// its own. Where each of the shapes would, the hole keeps on each side only the room that the neighbours leave there, as
    /// beside a toggle that stands against the target or a badge that sticks out towards the next button.
    /// </summary>
    private (Vector2 Center, Vector2 Size, float Corner) ChooseHole(Vector2 point, Vector2 span)
    {
        var (best, leastCrossed) = ((point, Vector2.Zero, 0f), float.MaxValue);
        Span<(Vector2 Size, float Corner)> shapes = stackalloc (Vector2, float)[HoleShapeCount];
        foreach (var (size, corner) in shapes[..HoleShapes(span, m_clickObjMaskImg.HoleRadius, shapes)])
        {
            float crossed = Crossed(point, size, corner, Rect.Around(point, span));
            if (crossed == 0)
                return (point, size, corner);
            if (crossed < leastCrossed)
                (best, leastCrossed) = ((point, size, corner), crossed);
        }
        var fitted = FittedHole(point, span);
        return Crossed(fitted.Center, fitted.Size, fitted.Corner, Rect.Around(point, span)) < leastCrossed ? fitted : best;
    }

    /// <summary>How much the ring of a hole crosses of the neighbours, and, far worse, of what the target itself shows.</summary>
    private float Crossed(Vector2 center, Vector2 size, float corner, Rect held)
    {
        var outer = new Hole(Rect.Around(center, size + new Vector2(2 * RingReach)), corner + RingReach);
        float inset = RingBeatWidth - RingReach;
        var inner = new Hole(Rect.Around(center, size - new Vector2(2 * inset)), Math.Max(corner - inset, 0));
        float crossed = 0;
        foreach (var neighbour in m_neighbours)
        {
            if (neighbour.IsSeen && Local(neighbour.Area) is var area && Touches(outer, area) && !Holds(inner, area) && !IsAside(neighbour, area, held)
                && !(neighbour.IsPlate && area.Intersect(outer.Area) == outer.Area))
                crossed += area.Size.X * area.Size.Y;
        }
        foreach (var own in m_held)
        {
            if (own.IsSeen && !own.IsControl && Local(Drawn(own)) is var area && !Holds(inner, area))
                crossed += KeepOutWeight * area.Size.X * area.Size.Y;
        }
        return crossed;
    }

    /// <summary>A control too close for a ring between them is kept clear of by what it draws, which is surveyed apart.</summary>
    private static bool IsAside(Sight neighbour, Rect area, Rect held) => neighbour.IsControl && Gap(area, held) < ControlRoom;

    /// <summary>What a sight draws of its rectangle, to a pixel: a round plate, such as a badge, fills its corners only so far.</summary>
    private static Rect Drawn(Sight sight)
    {
        var area = sight.Area;
        float side = Math.Min(area.Size.X, area.Size.Y) / 2;
        float corner = sight.Widget is Box box ? Math.Min(box.Radius, side) * (1 - MathF.Sqrt(0.5f)) : 0;
        var inset = new Vector2(Math.Min(corner + 1, side));
        return new Rect(area.Min + inset, area.Max - inset);
    }

    /// <summary>A hole with the margin on each side of the target where the neighbours leave room for it, and less where they do not.</summary>
    private (Vector2 Center, Vector2 Size, float Corner) FittedHole(Vector2 point, Vector2 span)
    {
        var held = Rect.Around(point, span);
        var (low, high) = (new Vector2(HoleMargin), new Vector2(HoleMargin));
        foreach (var neighbour in m_neighbours)
        {
            if (!neighbour.IsSeen)
                continue;
            var area = Local(neighbour.Area);
            if (IsAside(neighbour, area, held) || (neighbour.IsPlate && area.Intersect(held) == held))
                continue;
            // Only what faces a side, within the ring's reach along it, narrows the margin there.
            float reach = HoleMargin + RingReach;
            bool isAcross = area.Max.Y > held.Min.Y - reach && area.Min.Y < held.Max.Y + reach;
            bool isAlong = area.Max.X > held.Min.X - reach && area.Min.X < held.Max.X + reach;
            if (isAcross && area.Max.X <= held.Min.X)
                low.X = Math.Min(low.X, Room(held.Min.X - area.Max.X));
            if (isAcross && area.Min.X >= held.Max.X)
                high.X = Math.Min(high.X, Room(area.Min.X - held.Max.X));
            if (isAlong && area.Max.Y <= held.Min.Y)
                low.Y = Math.Min(low.Y, Room(held.Min.Y - area.Max.Y));
            if (isAlong && area.Min.Y >= held.Max.Y)
                high.Y = Math.Min(high.Y, Room(area.Min.Y - held.Max.Y));
        }
        var hole = new Rect(held.Min - low, held.Max + high);
        float margin = Math.Min(Math.Min(low.X, low.Y), Math.Min(high.X, high.Y));
        float corner = (margin - CornerClearance * MathF.Sqrt(0.5f)) / (1 - MathF.Sqrt(0.5f));
        // A corner of nought would be taken for a round hole.
        return (hole.Center, hole.Size, Math.Clamp(corner, SharpCorner, Math.Min(m_clickObjMaskImg.HoleRadius, Math.Min(hole.Size.X, hole.Size.Y) / 2)));

        // The ring reaches beyond the hole's edge, and keeps a pixel off.
        static float Room(float gap) => Math.Max(gap - RingReach - 1, 0);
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

    // The hint stands across the screen, or to a side of it, as near the ring as it can without covering it, the hand, what the
    // step speaks of or any text or picture of the target's form and of the forms beside it. The hand points at the target's
    // middle with its usual turn, away from the screen's edges, unless it would hide a value that the target shows, such as a
    // price, or crowd the hint out of a free place; then it points at another spot of the target, or turns. Both are placed
    // again when the target moves and at each search.
    private void PlaceHandAndHint(Vector2 point, Vector2 tip, Vector2 ownSpan)
    {
        m_texts.Clear();
        m_icons.Clear();
        m_plates.Clear();
        m_subjectAreas.Clear();
        m_values.Clear();
        foreach (var sight in m_shown.Concat(m_beside).Concat(m_formPlates).Where(sight => sight.IsSeen))
            (sight.IsText ? m_texts : sight.IsPlate ? m_plates : m_icons).Add(Local(sight.Area));
        foreach (var sight in m_subject.Where(sight => sight.IsSeen))
            m_subjectAreas.Add(Local(sight.Area));
        foreach (var sight in m_held.Where(sight => sight.IsSeen && sight.IsText && IsValue((Label)sight.Widget)))
            m_values.Add(Local(sight.Area));

        var ring = Rect.Around(point, m_halo.Size + new Vector2(2 * HintClearance));
        float reach = Screen.Height / 2 - ScreenMargin - m_hint.Size.Y / 2;
        // Across the screen's middle, or as far to either side as the screen lets it, off a hand or a ring at the other.
        float aside = Math.Max(Screen.Width / 2 - ScreenMargin - m_hint.Size.X / 2, 0);
        Span<float> columns = [0, -aside, aside];
        // Every step of the way, and right above and right below the ring, where a narrow free place may lie.
        int steps = (int)(2 * reach / HintStep) + 1, spots = steps + 2;
        Span<float> heights = stackalloc float[spots];
        for (int i = 0; i < steps; i++)
            heights[i] = -reach + i * HintStep;
        // The hint's shape is read once: the search below tries it at some 200 hands for each of some 500 spots.
        var shape = HintShape();
        var drawn = Moved(shape, Vector2.Zero);
        heights[steps] = Math.Clamp(ring.Max.Y - drawn.Min.Y, -reach, reach);
        heights[steps + 1] = Math.Clamp(ring.Min.Y - drawn.Max.Y, -reach, reach);
        Span<float> costs = stackalloc float[spots * columns.Length];
        Span<Rect> areas = stackalloc Rect[spots * columns.Length];
        for (int column = 0; column < columns.Length; column++)
        {
            for (int i = 0; i < spots; i++)
            {
                var spot = areas[column * spots + i] = Moved(shape, new Vector2(columns[column], heights[i]));
                costs[column * spots + i] = KeepOutWeight * CoveredArea(spot, [ring]) + SubjectWeight * CoveredArea(spot, CollectionsMarshal.AsSpan(m_subjectAreas))
                    + TextWeight * CoveredArea(spot, CollectionsMarshal.AsSpan(m_texts)) + CoveredArea(spot, CollectionsMarshal.AsSpan(m_icons))
                    + PlateWeight * CoveredArea(spot, CollectionsMarshal.AsSpan(m_plates));
            }
        }

        var room = Screen.Center - new Vector2(HandSize * HandRaisedScale);
        var usual = new Vector2(tip.X > room.X ? -1 : 1, tip.Y < -room.Y ? -1 : 1);
        var screen = Rect.Around(Vector2.Zero, Screen.Size);
        var (best, bestSpot, bestDistance) = ((Cost: float.MaxValue, Shift: Vector2.Zero, Turn: usual), Vector2.Zero, float.MaxValue);
        foreach (var turn in m_handTurns)
        {
            foreach (float across in m_handShifts)
            {
                foreach (float up in m_handShifts)
                {
                    var shift = ownSpan * new Vector2(across, up);
                    var hand = HandArea(tip + shift, turn);
                    var onScreen = hand.Intersect(screen).Size;
                    float handCost = KeepOutWeight * (hand.Size.X * hand.Size.Y - Math.Max(onScreen.X, 0) * Math.Max(onScreen.Y, 0))
                        + ValuesCovered(hand) + HandShiftWeight * shift.Length() + (turn == usual ? 0 : HandTurnCost);
                    for (int column = 0; column < columns.Length; column++)
                    {
                        for (int i = 0; i < spots; i++)
                        {
                            // What the hand would hide of the hint only adds to a cost that is already too high.
                            if (handCost + costs[column * spots + i] > best.Cost)
                                continue;
                            var spot = new Vector2(columns[column], heights[i]);
                            float distance = Math.Abs(spot.X) * Screen.Height + Math.Abs(spot.Y - point.Y);
                            float cost = handCost + costs[column * spots + i] + KeepOutWeight * CoveredArea(areas[column * spots + i], [hand]);
                            if (cost < best.Cost || (cost == best.Cost && distance < bestDistance))
                                (best, bestSpot, bestDistance) = ((cost, shift, turn), spot, distance);
                        }
                    }
                }
            }
        }
        (m_handShift, m_handTurn) = (best.Shift, best.Turn);
        m_hint.Position = bestSpot;
    }

    /// <summary>A value hidden, past a quarter of its letters, costs as much as covering the ring; a little of it, as much as of a text.</summary>
    private float ValuesCovered(Rect hand)
    {
        float cost = 0;
        foreach (var value in m_values)
        {
            if (!hand.Overlaps(value))
                continue;
            var overlap = hand.Intersect(value).Size;
            float covered = overlap.X * overlap.Y;
            cost += covered * (covered > value.Size.X * value.Size.Y / 4 ? KeepOutWeight : TextWeight);
        }
        return cost;
    }

    /// <summary>A number of the target's own, as a price or what a talent gives; a badge's count only calls.</summary>
    private static bool IsValue(Label text)
    {
        if (!text.Text.Any(char.IsAsciiDigit))
            return false;
        for (Node? node = text; node is not null; node = node.Parent)
        {
            if (node.Get<RedPointItem>() is not null)
                return false;
        }
        return true;
    }

    /// <summary>Where the hint would lie with its middle at a point, with its speaker's portrait, which stands out of its top.</summary>
    private Rect HintArea(Vector2 middle) => Moved(HintShape(), middle);

    /// <summary>The hint's plate where it stands now, and all that it draws with its portrait.</summary>
    private (Vector2 Middle, Rect Drawn) HintShape()
    {
        var plate = Local(m_hint.WorldRect);
        var drawn = plate;
        if (m_hintPortrait is { IsLive: true, Data: { } portrait })
            drawn = Union(drawn, Local(portrait.Bounds.Transformed(m_hintPortrait.WorldMatrix)));
        return (plate.Center, drawn);
    }

    private static Rect Moved((Vector2 Middle, Rect Drawn) shape, Vector2 middle)
    {
        var shift = middle - shape.Middle;
        return new Rect(shape.Drawn.Min + shift, shape.Drawn.Max + shift);
    }

    // The speaker stands where the table puts it, or on the other side of the line if it hides less there of what the step speaks
    // of; to hide still less, it sinks behind the frame up to its shoulders. It settles while the forms beneath spring open, and
    // then keeps its place.
    private void PlaceSpeaker(float deltaTime)
    {
        if (m_juqingSpine.Data is { } speaker && (m_speakerAge += deltaTime) <= SpeakerSettleSeconds)
        {
            SurveySubject(null, isStory: true);
            // Over a screen left in sight the frame cuts no word in two either, such as a prompt of the fight beneath, if it can help it.
            m_beneath.Clear();
            if (m_juqingBottomMask.Active)
                SurveyBeneath();
            bool Cuts(List<Sight> sights, float top) => sights.Any(shown => shown.IsSeen && (shown.IsText || sights == m_subject) && CutsAcross(top, Local(shown.Area)));
            RaiseLine(LineTops().Where(top => !Cuts(m_subject, top)).OrderBy(top => Cuts(m_beneath, top)).FirstOrDefault(LineTop));
            float least = float.MaxValue;
            for (int sink = 0; sink < SpeakerSinks; sink++)
            {
                for (int side = 0; side < 2; side++)
                {
                    bool isMirrored = side == 1;
                    var area = SpeakerArea(speaker.Bounds, SpeakerSpot(isMirrored, sink), isMirrored);
                    if (MathF.Round((Covered(area, m_subject) + Covered(area, m_next)) / SpeakerGrain) is var hidden && hidden < least)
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
    private static Rect HandArea(Vector2 point, Vector2 turn)
    {
        var reach = new Vector2(HandSize * HandRaisedScale) * turn;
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
