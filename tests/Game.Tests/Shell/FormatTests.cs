/*
 * Runs the same number and time formatting under two cultures and expects identical text. German
 * writes a decimal comma, so formatting that followed the current culture would give 1,00K.
 */
using System.Globalization;

namespace Holtane.Game.Tests.Shell;

public class FormatTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void NumbersAndTimesReadTheSameEverywhere(string locale)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(locale);
        string[] texts =
        [
            GameUtils.FormatK(12.3f), GameUtils.FormatK(999), GameUtils.FormatK(1000), GameUtils.FormatK(1_234_567),
            GameUtils.FormateTime(3725, true), GameUtils.FormateTime(3725, false), GameUtils.FormateTime(-5, false),
            GameUtils.TenToSisTeenValue(255),
        ];
        // Restored before the assertion, so a failure cannot leave the culture changed.
        CultureInfo.CurrentCulture = usual;

        // 12.3 rounds up to 13, and a negative time is shown as zero.
        Assert.Equal(["13", "999", "1.00K", "1.23M", "01:02:05", "62:05", "00:00", "0000FF"], texts);
    }
}
