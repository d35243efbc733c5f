using System.Globalization;
using System.Numerics;

namespace Holtane.Data.Tables;

/// <summary>Turns the text of a table cell into values, the same way in every locale.</summary>
public static class Cell
{
    private const NumberStyles FloatStyle = NumberStyles.Float | NumberStyles.AllowThousands;

    private static CultureInfo Culture => CultureInfo.InvariantCulture;

    public static int ToInt(string? text) => int.TryParse(text, NumberStyles.Integer, Culture, out var value) ? value : 0;

    public static long ToLong(string? text) => long.TryParse(text, NumberStyles.Integer, Culture, out var value) ? value : 0;

    public static float ToFloat(string? text) => float.TryParse(text, FloatStyle, Culture, out var value) ? value : 0;

    public static bool ToBool(string? text) => ToInt(text) >= 1 || (bool.TryParse(text, out var value) && value);

    public static Vector2 ToVector2(string? text, string separator = ",")
    {
        var vector = ToVector3(text, separator);
        return new Vector2(vector.X, vector.Y);
    }

    public static Vector3 ToVector3(string? text, string separator = ",")
    {
        var parts = (text ?? "").Split(separator);
        return new Vector3(Part(0), Part(1), Part(2));

        float Part(int index) => ToFloat(parts.ElementAtOrDefault(index));
    }

    /// <summary>False for the spellings that designers use for "nothing here".</summary>
    public static bool HasValue(string? text) => text is not (null or "" or "-1" or "null" or "Null" or "NULL");

    /// <summary>Unlike <see cref="ToInt"/>, fails on anything that is not an integer.</summary>
    public static int ParseInt(string text) => int.Parse(text, NumberStyles.Integer, Culture);

    /// <summary>Unlike <see cref="ToFloat"/>, fails on anything that is not a number.</summary>
    public static float ParseFloat(string text) => float.Parse(text, FloatStyle, Culture);

    /// <summary>Splits a list cell, "a,b;c,d". An empty cell is one empty piece.</summary>
    public static Piece[] Pieces(string text) => [.. text.Split(';').Select((piece, index) => new Piece(piece, index))];

    /// <summary>The pieces of a list cell that have exactly two parts.</summary>
    public static IEnumerable<Piece> Pairs(string text) => Pieces(text).Where(piece => piece.PartCount == 2);

    /// <summary>Reads "x;y". Any other number of parts means no offset.</summary>
    public static Vector2 ParseOffset(string text) =>
        text.Split(';') is [var x, var y] ? new Vector2(ParseFloat(x), ParseFloat(y)) : Vector2.Zero;
}
