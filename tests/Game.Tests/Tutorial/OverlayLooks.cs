namespace Holtane.Game.Tests.Tutorial;

/// <summary>
/// What a player sees of a step: the ring holds all that its target draws and crosses nothing beside it, the hand leaves the
/// target's values readable, the skip button covers nothing that a form shows, the hint covers no word of the target's form,
/// and neither the hint nor the speaker hides what the step speaks of: what the big step's earlier steps had pressed, and what
/// the next one points at.
/// </summary>
internal sealed class OverlayLooks
{
    /// <summary>The ring's outline at its thickest.</summary>
    private const float RingBand = 12;

    /// <summary>A control closer to the target than this leaves no room for a ring between them.</summary>
    private const float RingRoom = 24;

    private const float IconSide = 240;

    /// <summary>The hand beats from this size down to its own, around its fingertip.</summary>
    private const float HandRaised = 1.3f;

    private readonly List<Widget> m_pressed = [];
    private int m_bigStep, m_newestForm, m_lastStep;

    /// <summary>Each finding names the step and what is wrong with it; none means that the step looks right.</summary>
    public IEnumerable<string> Faults(TDGuideConfig step, Player player)
    {
        // A big step that the last one leads into goes on speaking of what was pressed in it.
        bool isLedInto = TDGuideConfigTable.Find(m_lastStep)?.nextGuideSmallStepID == step.guideSmallStepID;
        if (step.guideBigStepID != m_bigStep && !isLedInto)
            m_pressed.Clear();
        (m_bigStep, m_lastStep) = (step.guideBigStepID, step.guideSmallStepID);
        var faults = step.IsStory ? SpeakerFaults(step, player).ToList() : ClickFaults(step, player).ToList();
        if (step.IsClick && App.guideMgr.targetObj is Widget target)
            m_pressed.Add(target);
        m_newestForm = App.UI.OpenForms.Max(form => form.SerialId);
        return faults.Select(fault => $"In step {step.guideSmallStepID} {fault}.");
    }

    /// <summary>A story step looked at again, later in its reading, when the screen beneath may have changed.</summary>
    public IEnumerable<string> FaultsLater(TDGuideConfig step, Player player) =>
        SpeakerFaults(step, player).Select(fault => $"In step {step.guideSmallStepID}, later, {fault}.");

    /// <summary>The hint with its speaker's portrait, which stands out of it.</summary>
    public static Rect HintArea(Player player)
    {
        var hint = player.FindAll("Click/Hint").Single().WorldRect;
        foreach (var portrait in player.FindAll("Click/Hint/Portrait").SelectMany(part => part.Subtree()).OfType<Figure>())
        {
            if (portrait is { IsLive: true, Data: { } data })
                hint = Union(hint, data.Bounds.Transformed(portrait.WorldMatrix));
        }
        return hint;
    }

    private IEnumerable<string> ClickFaults(TDGuideConfig step, Player player)
    {
        if (step.maskIsHiddle != 0 || App.guideMgr.targetObj is not Widget target)
            yield break;
        var ring = (Box)player.FindAll("Click/Halo").Single();
        var form = FormOf(target);
        // The ring holds the target's own texts, such as the label under an icon, and crosses none of the others.
        foreach (var text in Live<Label>(form).Where(text => text.Text != ""))
        {
            if (Seen(text, Letters(text)) is { } letters && (text.IsWithin(target) ? !Inside(ring, letters) : Crosses(ring, letters)))
                yield return $"the ring cuts into {text.Text}";
        }
        // All that the target draws, such as the plate that its name stands on, lies inside the ring.
        foreach (var part in Live<Widget>(target).Where(part => part is not Label && IsDrawn(part)))
        {
            if (Seen(part, part.WorldRect) is { } area && !Inside(ring, Drawn(part, area)))
                yield return $"the ring cuts into {part.FullPath}";
        }
        foreach (var control in Controls(form).Where(control => !control.IsWithin(target) && !target.IsWithin(control)))
        {
            if (Gap(control.WorldRect, target.WorldRect) >= RingRoom && Seen(control, control.WorldRect) is { } area && Crosses(ring, area))
                yield return $"the ring cuts into {control.FullPath}";
        }
        foreach (var fault in RingFaultsBeside(player, ring, target))
            yield return fault;

        // The hand beats around its fingertip; at its largest too it leaves readable the values that the target shows.
        var hand = player.FindAll("Click/Hand").OfType<Widget>().Single();
        var picture = player.FindAll("Click/Hand/Picture").OfType<Widget>().Single().WorldRect;
        float raise = HandRaised / hand.Scale.X;
        var raised = new Rect(hand.WorldPosition + (picture.Min - hand.WorldPosition) * raise, hand.WorldPosition + (picture.Max - hand.WorldPosition) * raise);
        foreach (var value in Live<Label>(form).Where(text => text.Text.Any(char.IsAsciiDigit) && !IsBadge(text)))
        {
            if (Seen(value, Letters(value)) is { } letters && (value.IsWithin(target) || Inside(ring, letters)) && IsHidden(letters, raised))
                yield return $"the hand hides {value.Text}";
        }

        var hint = HintArea(player);
        foreach (var (earlier, area) in Subject())
        {
            if (IsHidden(area, hint))
                yield return $"the hint hides {earlier.FullPath}, which the step speaks of";
        }
        foreach (var text in Live<Label>(form).Where(text => text.Text != ""))
        {
            if (Seen(text, Letters(text)) is { } letters && letters.Overlaps(hint) && letters.Intersect(hint).Size is { X: > 1, Y: > 1 })
                yield return $"the hint covers {text.Text}";
        }
        // Nor does it hide a picture of the form larger than an icon, such as the furnace of a forge.
        foreach (var image in Live<Image>(form).Where(image => image.Sprite is not null && !IsBackdrop(image) && (image.Size.X > IconSide || image.Size.Y > IconSide)))
        {
            if (Seen(image, image.WorldRect) is { } area && IsHidden(area, hint))
                yield return $"the hint hides {image.FullPath}";
        }

        foreach (var fault in SkipButtonFaults(player, ring.WorldRect))
            yield return fault;
    }

    /// <summary>
    /// What the ring crosses outside the target's form, such as a bar of the form beneath, and what it crosses of what the
    /// controls beside the target draw, however close they stand.
    /// </summary>
    private static IEnumerable<string> RingFaultsBeside(Player player, Box ring, Widget target)
    {
        var form = FormOf(target);
        // Beneath a dialog the rest lies under its sheet.
        var beside = TopDialog() is null ? Beneath(player).Where(shown => !shown.Item1.IsWithin(form)) : [];
        foreach (var (shown, area) in beside)
        {
            bool isClose = shown is not Label && Gap(area, target.WorldRect) < RingRoom;
            if (!isClose && Crosses(ring, area))
                yield return $"the ring cuts into {(shown is Label text ? text.Text : shown.FullPath)}";
        }
        foreach (var control in Controls(form).Where(control => !control.IsWithin(target) && !target.IsWithin(control)))
        {
            foreach (var part in Live<Widget>(control).Where(part => part != control && part is not Label && IsDrawn(part)))
            {
                // What the ring lies on, such as the bar that holds a row of tabs, is not crossed.
                if (Seen(part, part.WorldRect) is { } area && area.Intersect(ring.WorldRect) != ring.WorldRect && Crosses(ring, area))
                    yield return $"the ring cuts into {part.FullPath}";
            }
        }
    }

    /// <summary>A badge's count only calls the player; it is not a value that a step is about.</summary>
    private static bool IsBadge(Node text)
    {
        for (Node? node = text; node is not null; node = node.Parent)
        {
            if (node.Get<RedPointItem>() is not null)
                return true;
        }
        return false;
    }

    /// <summary>
    /// What a part draws of its rectangle, to a pixel: a round plate, such as a badge, reaches its corners only as far in as
    /// its rounding lets it.
    /// </summary>
    private static Rect Drawn(Widget part, Rect area)
    {
        float corner = part is Box box ? Math.Min(box.Radius, Math.Min(area.Size.X, area.Size.Y) / 2) * (1 - MathF.Sqrt(0.5f)) : 0;
        var inset = new Vector2(Math.Min(corner + 1, Math.Min(area.Size.X, area.Size.Y) / 2));
        return new Rect(area.Min + inset, area.Max - inset);
    }

    private static bool IsDrawn(Widget widget) => !IsBackdrop(widget) && widget switch
    {
        Image image => image.Sprite is not null,
        Box box => box.Color.A > 0 || box.OutlineWidth > 0,
        _ => false,
    };

    /// <summary>What the skip button covers of the ring and of what the forms beneath show.</summary>
    public static IEnumerable<string> SkipButtonFaults(Player player, Rect ring = default)
    {
        // It shows only after a while, where it stands already.
        var skip = App.guideMgr.guidePanel!.Node.Subtree().OfType<Widget>().Single(part => part.Name == "SkipBtn").WorldRect;
        if (skip.Overlaps(ring))
            yield return "the skip button covers the ring";
        foreach (var (shown, area) in Beneath(player))
        {
            if (skip.Overlaps(area))
                yield return $"the skip button covers {(shown is Label text ? text.Text : shown.FullPath)}";
        }
    }

    private IEnumerable<string> SpeakerFaults(TDGuideConfig step, Player player)
    {
        if (player.FindAll("Story/Speaker").SingleOrDefault() is not Figure { Data: { } data } speaker)
            yield break;
        var frame = player.FindAll("Story/Wood").Single().WorldRect;
        var body = data.Bounds.Transformed(speaker.WorldMatrix);
        var seen = new Rect(body.Min with { Y = Math.Max(body.Min.Y, frame.Max.Y) }, body.Max);
        // A line that begins its big step over prizes that have just come, such as those of a draw, speaks of them.
        var subject = Subject().ToList();
        if (subject.Count == 0 && TopDialog() is GetRewardPanel dialog && dialog.SerialId > m_newestForm)
            subject = [.. Controls(dialog.Node).Select(control => (control, control.WorldRect))];
        foreach (var (shown, area) in subject.Concat(Next(step)))
        {
            if (IsHidden(area, seen))
                yield return $"the speaker hides {shown.FullPath}, which the step speaks of";
        }
        // Nor does the line's frame cut any of it in two, where it lies over the bottom of the screen; over a screen left in
        // sight, it cuts no word either. What the next step points at may lie beneath the frame, which that step takes away.
        var covers = (string[])["Story/Strip", "Story/Wood", "Story/Wood/NamePlate"];
        var words = step.maskIsHiddle == 1 ? Beneath(player).Where(shown => shown.Item1 is Label) : [];
        foreach (var cover in covers.SelectMany(player.FindAll).Select(part => part.WorldRect))
        {
            foreach (var (shown, area) in subject.Concat(words).Where(shown => IsCut(shown.Item2, cover)))
                yield return $"the line's frame cuts into {(shown is Label text ? text.Text : shown.FullPath)} at {area.Min}-{area.Max}";
        }
    }

    /// <summary>What the next step of the big step points at, if it is in sight already, as the prize chest that a line announces.</summary>
    private static IEnumerable<(Widget, Rect)> Next(TDGuideConfig step)
    {
        var next = TDGuideConfigTable.dataList.Where(row => row.guideBigStepID == step.guideBigStepID && row.guideSmallStepID > step.guideSmallStepID)
            .OrderBy(row => row.guideSmallStepID).FirstOrDefault();
        var dialog = TopDialog()?.Node;
        if (next is not { IsClick: true, guideTargetPath: not "" } || Stage.Current.Find(next.guideTargetPath) is not Widget { IsLive: true } target
            || (dialog is not null && !target.IsWithin(dialog)))
            yield break;
        if (Seen(target, target.WorldRect) is { } seen)
            yield return (target, seen);
    }

    /// <summary>What the earlier steps of the big step pressed, with what sticks out of it, while no dialog has come over it.</summary>
    private IEnumerable<(Widget, Rect)> Subject()
    {
        var dialog = TopDialog()?.Node;
        foreach (var pressed in m_pressed.Where(pressed => pressed != App.guideMgr.targetObj))
        {
            foreach (var earlier in GuidePanel.StillSpokenOf(pressed).Where(earlier => dialog is null || earlier.IsWithin(dialog)))
            {
                var area = earlier.WorldRect;
                foreach (var text in Live<Label>(earlier).Where(text => text.Text != ""))
                    area = Union(area, Letters(text));
                if (Seen(earlier, area) is { } seen)
                    yield return (earlier, seen);
            }
        }
    }

    /// <summary>The texts, icons and controls of the forms beneath the overlay; a dialog on a scenery hides those beneath it.</summary>
    private static IEnumerable<(Widget, Rect)> Beneath(Player player)
    {
        var forms = App.UI.OpenForms.Where(form => form is not (GuidePanel or TipsPanel) && form.Node.IsLive);
        foreach (var form in TopDialog() is { } dialog && CoversScreen(dialog.Node) ? [dialog] : forms)
        {
            foreach (var widget in Live<Widget>(form.Node))
            {
                var area = widget switch
                {
                    Label { Text: not "" } text => Letters(text),
                    Holtane.Engine.Ui.Button or Toggle when !IsBackdrop(widget) => widget.WorldRect,
                    Image { Sprite: not null, Size: { X: <= IconSide, Y: <= IconSide } } => widget.WorldRect,
                    _ => default(Rect?),
                };
                if (area is { } shown && Seen(widget, shown) is { } seen)
                    yield return (widget, seen);
            }
        }
    }

    private static UIFormLogic? TopDialog() =>
        App.UI.OpenForms.LastOrDefault(form => form is not (GuidePanel or TipsPanel) && form.Node.IsLive) is { } top
        and not (TabPage or MainPanel) ? top : null;

    /// <summary>Whether the form stands on a scenery that hides the screen beneath it; what a dimmer dims is still in sight.</summary>
    private static bool CoversScreen(Node form) => Live<Image>(form).Any(scenery => scenery.Sprite is not null
        && scenery.WorldRect is { Min: { X: <= 0, Y: <= 0 } } area && area.Max.X >= Screen.Width && area.Max.Y >= Screen.Height);

    private static IEnumerable<Widget> Controls(Node form) =>
        Live<Widget>(form).Where(widget => widget is Holtane.Engine.Ui.Button or Toggle && !IsBackdrop(widget));

    private static bool IsBackdrop(Widget widget) => widget.Size.X * widget.Size.Y > Screen.Width * Screen.Height / 4;

    private static IEnumerable<T> Live<T>(Node root) where T : Node => root.Subtree().OfType<T>().Where(node => node.IsLive);

    private static Node FormOf(Node node)
    {
        while (node.Get<UIFormLogic>() is null)
            node = node.Parent!;
        return node;
    }

    /// <summary>The part of an area that no clipping ancestor cuts off, if any.</summary>
    public static Rect? Seen(Widget widget, Rect area)
    {
        for (var node = widget.Parent; node is not null; node = node.Parent)
        {
            if (node is Widget { ClipsChildren: true } clip)
                area = area.Intersect(clip.WorldRect);
        }
        return area.Size is { X: > 0, Y: > 0 } ? area : null;
    }

    /// <summary>Whether the ring's outline, a rounded rectangle's edge, passes over some of the area.</summary>
    private static bool Crosses(Box ring, Rect area)
    {
        var outer = ring.WorldRect;
        float radius = Math.Min(ring.Radius, Math.Min(outer.Size.X, outer.Size.Y) / 2);
        var inner = new Rect(outer.Min + new Vector2(RingBand), outer.Max - new Vector2(RingBand));
        return Touches(outer, radius, area) && !Holds(inner, Math.Max(radius - RingBand, 0), area);
    }

    /// <summary>Whether the area lies wholly inside the ring's outline.</summary>
    private static bool Inside(Box ring, Rect area)
    {
        var outer = ring.WorldRect;
        float radius = Math.Min(ring.Radius, Math.Min(outer.Size.X, outer.Size.Y) / 2);
        return Holds(new Rect(outer.Min + new Vector2(RingBand), outer.Max - new Vector2(RingBand)), Math.Max(radius - RingBand, 0), area);
    }

    private static bool Touches(Rect rounded, float radius, Rect area) =>
        Gap(new Rect(rounded.Min + new Vector2(radius), rounded.Max - new Vector2(radius)), area) < radius;

    private static bool Holds(Rect rounded, float radius, Rect area)
    {
        var (min, max) = (rounded.Min + new Vector2(radius), rounded.Max - new Vector2(radius));
        return ((Vector2[])[area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)])
            .All(corner => Vector2.Distance(corner, Vector2.Clamp(corner, min, max)) <= radius);
    }

    private static float Gap(Rect a, Rect b) => Vector2.Max(Vector2.Max(a.Min - b.Max, b.Min - a.Max), Vector2.Zero).Length();

    private static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>Whether the top edge of what covers the bottom of the screen runs across the area.</summary>
    private static bool IsCut(Rect area, Rect cover) => area.Overlaps(cover) && area.Min.Y < cover.Max.Y && cover.Max.Y < area.Max.Y;

    /// <summary>A thing can still be made out past a sliver of what covers it, but not past a quarter.</summary>
    public static bool IsHidden(Rect area, Rect cover)
    {
        var covered = area.Overlaps(cover) ? area.Intersect(cover).Size : Vector2.Zero;
        return covered.X * covered.Y > area.Size.X * area.Size.Y / 4;
    }

    public static Rect Letters(Label label)
    {
        var corner = label.LocalRect.Min + (label.LocalRect.Size - label.TextSize) * label.Alignment;
        return new Rect(corner, corner + label.TextSize).Transformed(label.WorldMatrix);
    }
}
