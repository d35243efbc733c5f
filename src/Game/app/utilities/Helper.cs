/*
 * Turns config text into values. Vectors and all scalars but double are handed to Cell, while each
 * list or array method goes through String2ListString and then, where the elements are not plain
 * text, converts piece by piece with the matching scalar parser.
 */
using System.Globalization;

namespace Tarvex;

/// <summary>Parsers that never fail: what does not parse is 0, false or empty.</summary>
public static class Helper
{
    public static bool IsConfigStringValid(string? str) => Cell.HasValue(str);

    public static bool String2Bool(string? str) => Cell.ToBool(str);

    public static int String2Int(string? str) => Cell.ToInt(str);

    public static long String2Int64(string? str) => Cell.ToLong(str);

    public static float String2Float(string? str) => Cell.ToFloat(str);

    /// <summary>
    /// The invariant culture keeps "3.5" at 3.5 on every machine. The default number style also
    /// takes commas as group marks, so "1,5" gives 15.
    /// </summary>
    public static double String2Double(string? str) => double.TryParse(str, CultureInfo.InvariantCulture, out double value) ? value : 0;

    public static Vector2 String2Vector2(string? str, string separator = ",") => Cell.ToVector2(str, separator);

    public static Vector3 String2Vector3(string? str, string separator = ",") => Cell.ToVector3(str, separator);

    /// <summary>Splits at the separator's first character.</summary>
    public static List<string> String2ListString(string? str, string? separator) =>
        string.IsNullOrEmpty(str) || string.IsNullOrEmpty(separator) ? [] : [.. str.Split(separator[0])];

    /// <summary>
    /// Empty pieces are kept by the split, so "1||3" with "|" yields three numbers and positions
    /// stay aligned with the text.
    /// </summary>
    public static List<int> String2ListInt(string? str, string? separator) => String2ListString(str, separator).ConvertAll(String2Int);

    public static List<float> String2ListFloat(string? str, string? separator) =>
        String2ListString(str, separator).ConvertAll(String2Float);

    public static List<bool> String2ListBool(string? str, string? separator) =>
        String2ListString(str, separator).ConvertAll(String2Bool);

    public static int[] String2IntArray(string? str, string? separator) => [.. String2ListInt(str, separator)];

    /// <summary>
    /// The elements stay strings.
    /// </summary>
    public static object[] String2ObjectArray(string? str, string? separator) => [.. String2ListString(str, separator)];
}
