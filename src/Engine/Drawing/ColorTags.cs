using System.Text;
using System.Text.RegularExpressions;

namespace Holtane.Engine.Drawing;

/// <summary>One character as it is set. Its advance is a share of the font size.</summary>
internal readonly record struct Letter(Rune Rune, Color Color)
{
    public float Advance => Fonts.Advance(Rune.Value);
}

/// <summary>Turns tagged text into coloured letters. A tag that names no colour, or closes none, is shown as it is written.</summary>
internal static partial class ColorTags
{
    public static List<Letter> Read(string text, Color plain, bool isRich)
    {
        var letters = new List<Letter>(text.Length);
        var colors = new Stack<Color>([plain]);
        foreach (string piece in isRich ? Tag().Split(text) : [text])
        {
            if (isRich && piece == "</color>" && colors.Count > 1)
                colors.Pop();
            else if (isRich && Opens(piece) is { } color)
                colors.Push(color);
            else
                letters.AddRange(piece.EnumerateRunes().Where(rune => rune.Value != '\r').Select(rune => new Letter(rune, colors.Peek())));
        }
        return letters;
    }

    private static Color? Opens(string piece) =>
        piece.StartsWith("<color=", StringComparison.Ordinal) && piece.EndsWith('>') ? Color.Parse(piece[7..^1].Trim('"', ' ')) : null;

    [GeneratedRegex("(</color>|<color=[^<>]*>)")]
    private static partial Regex Tag();
}
