/*
 * Writes the chances afresh on each opening, from the rows of the rune quality table. Entry turns
 * one row into text, and OnOpen joins the entries two to a line.
 */
using static System.FormattableString;

namespace Holtane.Game.Screens;

/// <summary>Lists the chances that a reforge raises the quality.</summary>
[Template(Path.UIFrom_RuneReforgeInfoPanel)]
public sealed class RuneReforgeInfoPanel : ClosableForm
{
    /// <summary>
    /// The last rows of the table are cut off by position, so the table's order decides which
    /// qualities are listed.
    /// </summary>
    private const int UnlistedQualities = 2;
    private const int EntriesPerLine = 2;
    private const double PointsPerPercent = 100;

    private Label m_infoText = null!;

    protected override Node Layout() => Dialog("RuneReforgeInfoPanel", Title("重铸说明"),
        m_closeBtn = CloseButton(),
        Picture("RuneUI/cauldron").Sized(260),
        Paragraph("三枚同品质符石可重铸为一枚新符石。\n品质提升的几率："),
        Column(m_infoText = Text(size: 40).Named("Info").Tinted(Palette.Paper).Wrapped(720))
            .Padded(new Insets(30, 36)).Over(Slate()));

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var lines = TDRuneQualityConfigTable.dataList.SkipLast(UnlistedQualities).Select(Entry).Chunk(EntriesPerLine);
        // With five rows, three are listed: two on the first line, one on the second, and a full
        // stop at the end.
        m_infoText.Text = string.Join("、\n", lines.Select(line => string.Join("、", line))) + "。";
    }

    /// <summary>
    /// A qUpProbability of 1250 gives 1250 / 100 = 12.5%. Invariant keeps the point as decimal sign
    /// whatever the device's language.
    /// </summary>
    private static string Entry(TDRuneQualityConfig quality) =>
        Invariant($"{quality.qName.Colored(quality.txtColor)} - {quality.qUpProbability / PointsPerPercent}%");
}
