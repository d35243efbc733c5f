namespace Holtane.Game.Tutorial;

// What the forms beneath the overlay show: the texts, pictures and controls that its parts keep clear of.
public sealed partial class GuidePanel
{
    /// <summary>The largest picture that counts as an icon; those larger are scenery and frames.</summary>
    private const float IconSide = 240;

    /// <summary>
    /// A text or picture of no other control that stands this close to the target is its own, as a price beside its button:
    /// the ring would cross it otherwise.
    /// </summary>
    private const float CompanionGap = HoleMargin + RingReach;

    private readonly List<Sight> m_held = [], m_neighbours = [], m_shown = [], m_subject = [], m_next = [], m_beneath = [], m_beside = [], m_formPlates = [];

    /// <summary>The targets of the showing big step, the latest last, whose press is what its later steps speak of.</summary>
    private readonly List<Widget> m_pointedAt = [];

    /// <summary>Something in sight: a text's letters, a picture or a control, cut to what its clipping ancestor lets through.</summary>
    private readonly record struct Sight(Widget Widget, Widget? Clip, bool IsText, bool IsPlate = false)
    {
        public Rect Area
        {
            get
            {
                var area = IsText ? Letters((Label)Widget) : Widget.WorldRect;
                return Clip is null ? area : area.Intersect(Clip.WorldRect);
            }
        }

        public bool IsSeen => Widget.IsLive && Area.Size is { X: > 0, Y: > 0 };

        public bool IsControl => GuidePanel.IsControl(Widget);
    }

    /// <summary>Where a label's letters are, which may be less than its rectangle.</summary>
    private static Rect Letters(Label label)
    {
        var (rect, text) = (label.LocalRect, label.TextSize);
        var corner = rect.Min + (rect.Size - text) * label.Alignment;
        return new Rect(corner, corner + text).Transformed(label.WorldMatrix);
    }

    private static bool IsControl(Node node) => node is Holtane.Engine.Ui.Button or Toggle;

    /// <summary>A control as large as most of the screen is the backdrop that closes a dialog, not something to see.</summary>
    private static bool IsBackdrop(Widget widget) => widget.Size.X * widget.Size.Y > Screen.Width * Screen.Height / 4;

    private static bool IsPicture(Widget widget) => widget.Size is { X: > 0 and <= IconSide, Y: > 0 and <= IconSide } && IsDrawn(widget);

    /// <summary>A picture larger than an icon and smaller than a backdrop: a panel, a bar or the plate that a value stands on.</summary>
    private static bool IsPlate(Widget widget) => widget.Size is { X: > 0, Y: > 0 } && !IsPicture(widget) && !IsBackdrop(widget) && IsDrawn(widget);

    private static bool IsDrawn(Widget widget) => widget switch
    {
        Image image => image.Sprite is not null,
        Box box => box.Color.A > 0 || box.OutlineWidth > 0,
        _ => false,
    };

    /// <summary>Notes every text, picture and control in sight below <paramref name="widget"/>, and with <paramref name="withPlates"/> the plates.</summary>
    private static void Survey(Widget widget, Widget? clip, List<Sight> shown, bool withPlates = false)
    {
        if (!widget.IsLive)
            return;
        if (widget is Label { Text: not "" } label)
            shown.Add(new Sight(label, clip, IsText: true));
        else if ((IsControl(widget) && !IsBackdrop(widget)) || IsPicture(widget))
            shown.Add(new Sight(widget, clip, IsText: false));
        else if (withPlates && IsPlate(widget))
            shown.Add(new Sight(widget, clip, IsText: false, IsPlate: true));
        if (widget.ClipsChildren)
            clip = widget;
        for (int i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is Widget child)
                Survey(child, clip, shown, withPlates);
        }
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

    /// <summary>The open forms that the overlay lies over, the topmost last.</summary>
    private IEnumerable<UIFormLogic> FormsBeneath() =>
        App.UI.OpenForms.Where(form => form != this && form is not TipsPanel && form.Node.IsLive);

    /// <summary>What the screen, the main screen's tabs aside, has just opened over everything: a dialog or a popup.</summary>
    private UIFormLogic? TopDialog() => FormsBeneath().LastOrDefault() is { } top and not (TabPage or MainPanel) ? top : null;

    /// <summary>
    /// Notes what makes up the target: its own texts and pictures, also those that stick out of it, and those beside it that no
    /// other control owns; and what stands around it in its form, which the ring must not cross.
    /// </summary>
    private void SurveyTarget(Node node)
    {
        m_held.Clear();
        m_neighbours.Clear();
        m_shown.Clear();
        if (node is not Widget target)
            return;
        var form = Form(target);
        if (form is not null)
            Survey(form, null, m_shown, withPlates: true);
        List<Sight> loose = [];
        var own = target.WorldRect;
        foreach (var sight in m_shown)
        {
            // The target's own plates, such as the one that its name stands on, are held with it; of the others only those that
            // a control beside it draws are crossed, as the background of a neighbouring toggle.
            if (sight.Widget.IsWithin(target))
                m_held.Add(sight);
            else if (target.IsWithin(sight.Widget) || !sight.IsSeen || sight.Area.Overlaps(own))
                continue;
            else if (sight.IsPlate)
            {
                if (OwningControl(sight.Widget, form) is not null)
                    m_neighbours.Add(sight);
            }
            else if (!sight.IsControl && OwningControl(sight.Widget, form) is null)
                loose.Add(sight);
            else
                m_neighbours.Add(sight);
        }
        // The plates are what the hint would rather not lie on, such as the furnace that a step names.
        m_formPlates.Clear();
        m_formPlates.AddRange(m_shown.Where(sight => sight.IsPlate && !sight.Widget.IsWithin(target)));
        m_shown.RemoveAll(sight => sight.IsPlate);
        // Beside a tab page the main screen's other forms stand in sight too, such as a bar of the page above the tabs.
        m_beside.Clear();
        if (TopDialog() is null)
        {
            foreach (var other in FormsBeneath())
            {
                if (other.Node is Widget beside && beside != form)
                    Survey(beside, null, m_beside);
            }
            m_beside.RemoveAll(sight => !sight.IsSeen || sight.Area.Overlaps(own) || sight.Widget.IsWithin(target));
            m_neighbours.AddRange(m_beside);
        }
        // A text close by is the target's own, and so is a picture close by that goes with such a text, as a coin with its price;
        // a picture alone, such as a ribbon's end beside a close button, is not.
        var area = HeldArea(own);
        var texts = loose.Where(sight => sight.IsText && Gap(area, sight.Area) < CompanionGap).ToList();
        var pictures = loose.Where(sight => !sight.IsText && Gap(area, sight.Area) < CompanionGap
            && texts.Any(text => Gap(text.Area, sight.Area) < CompanionGap));
        foreach (var sight in texts.Concat(pictures).ToArray())
        {
            m_held.Add(sight);
            loose.Remove(sight);
        }
        m_neighbours.AddRange(loose);
    }

    /// <summary>The target with all that is its own, in the interface's pixels.</summary>
    private Rect HeldArea(Rect own)
    {
        foreach (var sight in m_held)
        {
            if (sight.IsSeen)
                own = Union(own, sight.Area);
        }
        return own;
    }

    private static Widget? OwningControl(Widget widget, Widget? form)
    {
        for (Node? node = widget.Parent; node is not null && node != form; node = node.Parent)
        {
            if (IsControl(node))
                return (Widget)node;
        }
        return null;
    }

    /// <summary>
    /// What the step speaks of: what the earlier steps of its big step had pressed, with the texts and pictures that go with
    /// each, as long as no dialog has come over it. A story step that begins its big step over prizes that have come since the
    /// step before, such as those of a draw, speaks of them.
    /// </summary>
    private void SurveySubject(Widget? target, bool isStory)
    {
        m_subject.Clear();
        m_next.Clear();
        // What a dialog has since come over is out of sight.
        var over = TopDialog()?.Node;
        foreach (var pointed in m_pointedAt)
        {
            foreach (var earlier in StillSpokenOf(pointed))
            {
                if (earlier != target && (target is null || !target.IsWithin(earlier)) && (over is null || earlier.IsWithin(over)))
                    Survey(Item(earlier), null, m_subject);
            }
        }
        if (isStory && m_subject.Count == 0 && TopDialog() is GetRewardPanel { Node: Widget dialog } prizes && prizes.SerialId > m_newestFormBefore)
        {
            Survey(dialog, null, m_subject);
            m_subject.RemoveAll(sight => !sight.IsControl);
        }
        // A line also speaks of what the step after it points at, when that is in sight already, as the chest that it announces.
        if (isStory && NextStep() is { IsClick: true, guideTargetPath: not "" } next && Stage.Current.Find(next.guideTargetPath) is Widget { IsLive: true } coming
            && (over is null || coming.IsWithin(over)))
            Survey(coming, null, m_next);
    }

    private TDGuideConfig? NextStep() => TDGuideConfigTable.dataList
        .Where(row => row.guideBigStepID == m_shownBigStepID && row.guideSmallStepID > m_shownStepID)
        .MinBy(row => row.guideSmallStepID);

    /// <summary>
    /// What a press leaves to speak of: what was pressed, or, of a button that its press has taken away, such as one that claims
    /// a prize, the cards beside its own that still offer the same, which the line asks for next, or else the card it stood on.
    /// </summary>
    public static IEnumerable<Widget> StillSpokenOf(Widget pressed)
    {
        if (pressed.IsLive)
            return [pressed];
        var card = pressed;
        while (!card.IsLive && card.Parent is Widget parent && parent.Get<UIFormLogic>() is null)
            card = parent;
        if (!card.IsLive || card.Parent is not Widget list)
            return [];
        var kin = list.Children.OfType<Widget>().Where(other => other != card && other.IsLive
            && other.Subtree().Any(part => part.IsLive && part.Name == pressed.Name && part.GetType() == pressed.GetType())).ToList();
        return kin.Count > 0 ? kin : [card];
    }

    /// <summary>The largest part of the form around a control that holds no other control: a list's cell, a card, a row.</summary>
    private static Widget Item(Widget control)
    {
        var item = control;
        while (item.Parent is Widget parent && parent.Get<UIFormLogic>() is null
               && parent.Subtree().All(node => !IsControl(node) || !node.IsLive || node.IsWithin(control)))
            item = parent;
        return item;
    }

    /// <summary>Everything in sight in the forms beneath the overlay; a dialog on a scenery hides the forms beneath it.</summary>
    private void SurveyBeneath()
    {
        m_beneath.Clear();
        foreach (var form in TopDialog() is { } dialog && CoversScreen(dialog.Node) ? [dialog] : FormsBeneath())
        {
            if (form.Node is Widget widget)
                Survey(widget, null, m_beneath, withPlates: true);
        }
    }

    /// <summary>Whether the form stands on a scenery that hides the screen beneath it; a dimmer leaves it in sight.</summary>
    private static bool CoversScreen(Node form) => form.Subtree().Any(node => node is Image { Sprite: not null, IsLive: true } scenery
        && scenery.WorldRect is var area && area.Min is { X: <= 0, Y: <= 0 } && area.Max.X >= Screen.Width && area.Max.Y >= Screen.Height);

    private static float Gap(Rect a, Rect b)
    {
        var apart = Vector2.Max(Vector2.Max(a.Min - b.Max, b.Min - a.Max), Vector2.Zero);
        return apart.Length();
    }

    private static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
