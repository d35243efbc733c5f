using System.Globalization;
using static System.FormattableString;

namespace Holtane.Game.Shell;

// Numbers and times as the screens show them, the same in every locale.
public static partial class GameUtils
{
    private const float Thousand = 1000;
    private const float Million = 1_000_000;

    /// <summary>999, 1.00K, 1.23M; a fraction below a thousand is rounded up.</summary>
    public static string FormatK(float v) => v switch
    {
        >= Million => Invariant($"{v / Million:0.00}M"),
        >= Thousand => Invariant($"{v / Thousand:0.00}K"),
        _ => Invariant($"{(int)MathF.Ceiling(v)}"),
    };

    /// <summary>"01:02:05" with hours, "62:05" without. A deadline that has passed reads as zero.</summary>
    public static string FormateTime(int seconds, bool isShowHour)
    {
        seconds = Math.Max(0, seconds);
        return isShowHour
            ? Invariant($"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}")
            : Invariant($"{seconds / 60:00}:{seconds % 60:00}");
    }

    public static string FormateTime(float seconds, bool isShowHour) => FormateTime((int)seconds, isShowHour);

    /// <summary>The local date and time of a count of seconds since 1970 began in UTC.</summary>
    public static DateTime ToDateTime(long unixTimestamp) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(unixTimestamp), Time.Clock.LocalTimeZone).DateTime;

    public static long ToUnixTimestamp(DateTime localTime) =>
        new DateTimeOffset(localTime.Ticks, Time.Clock.LocalTimeZone.GetUtcOffset(localTime)).ToUnixTimeSeconds();

    /// <summary>Decimal to hexadecimal, with at least six digits.</summary>
    public static string TenToSisTeenValue(long a) => Invariant($"{a:X6}");

    /// <summary>Hexadecimal to decimal.</summary>
    public static long SisTeenToTenValue(string text) => long.Parse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    public static T ToEnum<T>(this string name) where T : struct, Enum => Enum.Parse<T>(name);

    /// <summary>Fills in a path such as <see cref="Path.UI_ItemIconPath"/>, or a badge's.</summary>
    public static string ToFullPath(this string str, params object?[] objs) => string.Format(CultureInfo.InvariantCulture, str, objs);
}
