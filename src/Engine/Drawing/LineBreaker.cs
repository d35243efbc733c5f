using System.Text;

namespace Holtane.Engine.Drawing;

/// <summary>Breaks text as Chinese is set: between any two characters, but not inside a Latin word or away from punctuation.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "，。、！？：；）》」』】”’…,.!?:;)]% ";
    private const string NeverLast = "（《「『【“‘([+";
    private const float Tolerance = 0.01f;

    /// <summary>The width is in font sizes. There is always at least one line.</summary>
    public static List<List<Letter>> Break(List<Letter> letters, float width)
    {
        List<List<Letter>> lines = [[]];
        float used = 0;
        foreach (var letter in letters)
        {
            if (letter.Rune.Value == '\n')
            {
                lines.Add([]);
                used = 0;
                continue;
            }
            if (used + letter.Advance > width + Tolerance && lines[^1].Count > 0 && letter.Rune.Value != ' ')
            {
                lines.Add(CutTail(lines[^1], letter.Rune));
                used = WidthOf(lines[^1]);
            }
            lines[^1].Add(letter);
            used += letter.Advance;
        }
        return lines;
    }

    public static float WidthOf(List<Letter> line)
    {
        // Summed as Enumerable.Sum does, in doubles, but without an enumerator that is garbage at each letter's bitmap.
        double width = 0;
        foreach (var letter in line)
            width += letter.Advance;
        return (float)width;
    }

    /// <summary>Takes from a full line what must move down together with the next character.</summary>
    private static List<Letter> CutTail(List<Letter> line, Rune next)
    {
        int cut = line.Count;
        while (cut > 0 && !MayBreak(line[cut - 1].Rune, cut == line.Count ? next : line[cut].Rune))
            cut--;
        var tail = cut == 0 ? [] : line[cut..];
        line.RemoveRange(line.Count - tail.Count, tail.Count);
        while (line is [_, .., { Rune.Value: ' ' }])
            line.RemoveAt(line.Count - 1);
        return tail;
    }

    private static bool MayBreak(Rune before, Rune after) =>
        !IsIn(NeverFirst, after) && !IsIn(NeverLast, before) && !(IsInWord(before) && IsInWord(after));

    private static bool IsInWord(Rune rune) => rune.IsAscii && (Rune.IsLetterOrDigit(rune) || rune.Value == '.');

    private static bool IsIn(string set, Rune rune) => rune.IsBmp && set.Contains((char)rune.Value);
}
