using System.Globalization;

namespace Holtane.Data.Wire;

/// <summary>Numbers that travel as text, such as the keys of maps.</summary>
public static class WireKeys
{
    public static string AsKey(this int number) => number.ToString(CultureInfo.InvariantCulture);
}
