using System.Globalization;

namespace Holtane.Game.Account;

/// <summary>Ids travel as decimal text, and the mirror keys its maps the same way.</summary>
public static class WireKeys
{
    public static string AsKey(this int id) => id.ToString(CultureInfo.InvariantCulture);
}
