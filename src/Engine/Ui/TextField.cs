/*
 * Runs a one-line editor as text, a caret index and an uncommitted composition. Typing, pasting,
 * deleting and assigning Text go through Replace, which filters and limits the input, stores the
 * result, redraws and then reports a change. Caret keys only move the index. Show rebuilds the
 * label and places the caret from the stored state, while Advance updates visibility each time it
 * is called.
 */
using System.Globalization;

namespace Holtane.Engine.Ui;

/// <summary>One line of typed text. A press gives it the keyboard; a press elsewhere takes it away.</summary>
public sealed class TextField : Control
{
    private const float BlinksPerSecond = 1;

    private readonly Label m_label;
    private readonly Label m_placeholder;
    private readonly Box m_caret;
    private string m_text = "";
    private string m_composition = "";
    private int m_caretIndex;

    public TextField(string name, Label label, Label placeholder, Insets padding, Node background) : base(name)
    {
        (m_label, m_placeholder) = (label.At(Anchor.Left), placeholder.At(Anchor.Left));
        label.RichText = false;
        m_caret = new Box("Caret") { Color = label.Color }.At(Anchor.Left).Sized(3, label.FontSize * 1.1f);
        this.With(background, new Widget("Line").Fill(padding).Clipped().With(placeholder, label, m_caret));
    }

    public event Action<string>? Changed;

    public event Action? Submitted;

    public int CharacterLimit { get; set; } = 64;

    public bool IsFocused => Stage.Current.Input.Focused == this;

    public string Text
    {
        get => m_text;
        set => Replace(0, m_text.Length, value);
    }

    /// <summary>
    /// Start of the text element before the caret, so a letter with its combining marks or a
    /// surrogate pair counts as one step. At 0 there is no such element, and indexing the empty
    /// array would throw.
    /// </summary>
    private int Previous => m_caretIndex == 0 ? 0 : StringInfo.ParseCombiningCharacters(m_text[..m_caretIndex])[^1];

    /// <summary>
    /// At the end of the text the element length is 0, so Right stays put and Delete replaces an
    /// empty range.
    /// </summary>
    private int Next => m_caretIndex + StringInfo.GetNextTextElementLength(m_text, m_caretIndex);

    protected internal override void Advance(float deltaTime)
    {
        // Tests the label, not m_text, so that an uncommitted composition also hides the
        // placeholder.
        m_placeholder.Active = m_label.Text.Length == 0;
        // At one blink per second the caret shows for the first 0.6 of each second.
        m_caret.Active = IsFocused && Time.Elapsed * BlinksPerSecond % 1 < 0.6f;
    }

    internal void Insert(string typed) => Replace(m_caretIndex, m_caretIndex, typed);

    /// <summary>Shows what an input method has not committed yet.</summary>
    internal void Compose(string composition)
    {
        m_composition = composition;
        Show();
    }

    internal void Press(EditKey key)
    {
        switch (key)
        {
            case EditKey.Backspace: Replace(Previous, m_caretIndex, ""); break;
            case EditKey.Delete: Replace(m_caretIndex, Next, ""); break;
            case EditKey.Left: m_caretIndex = Previous; break;
            case EditKey.Right: m_caretIndex = Next; break;
            case EditKey.Home: m_caretIndex = 0; break;
            case EditKey.End: m_caretIndex = m_text.Length; break;
            case EditKey.Paste: Insert(Device.Clipboard); break;
            case EditKey.Enter: Submitted?.Invoke(); break;
        }
        Show();
    }

    private void Replace(int from, int to, string typed)
    {
        // Characters that the replacement removes free their room: with a limit of 64, replacing
        // 10 of 60 characters leaves 64 - 50 = 14. Lowering the limit below the current length
        // gives 0, not a negative count.
        int room = Math.Max(CharacterLimit - (m_text.Length - (to - from)), 0);
        string accepted = string.Concat(typed.Where(character => !char.IsControl(character)).Take(room));
        // The limit counts UTF-16 units and may cut a surrogate pair in two; the stray first half
        // is dropped.
        if (accepted is [.., var last] && char.IsHighSurrogate(last))
            accepted = accepted[..^1];
        // Kept for the comparison below: an edit that leaves the text equal still moves the caret
        // and ends the composition, but raises no event.
        string previous = m_text;
        (m_text, m_caretIndex, m_composition) = (m_text[..from] + accepted + m_text[to..], from + accepted.Length, "");
        Show();
        if (m_text != previous)
            Changed?.Invoke(m_text);
    }

    // The line slides left as far as it must to keep the caret in view.
    private void Show()
    {
        // The label first holds only what precedes the caret, because its measured width is the
        // caret's position. The rest must be appended after measuring.
        m_label.Text = m_text[..m_caretIndex] + m_composition;
        float caretX = m_label.TextSize.X;
        m_label.Text += m_text[m_caretIndex..];
        // With the caret at 190, 3 wide, in a line of 180, the slide is 13 and the caret lands at
        // 177, flush with the right edge.
        float slide = Math.Max(caretX + m_caret.Width - ((Widget)m_label.Parent!).Width, 0);
        m_label.Position = new Vector2(-slide, 0);
        m_caret.Position = new Vector2(caretX - slide, 0);
    }
}
