using System.Globalization;

namespace Holtane.Game.Screens;

/// <summary>The odds and guarantees of a forge page. Its argument is true for the equipment page.</summary>
public sealed partial class ForgeHistoryInfoPanel : ClosableForm
{
    private static readonly Quality m_common = new("普通", "969284"), m_good = new("优秀", "7C9A71");
    private static readonly Quality m_rare = new("稀有", "7093C0"), m_elite = new("精英", "9A7CBC");

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_text.Text = userData is true
            ? Odds("普通锻造", EDrawCard.Normal, m_common, m_good, m_rare) + "\n\n\n"
                + Odds("强化锻造", EDrawCard.QiangHua, m_good, m_rare, m_elite)
            : Odds("符石锻造", EDrawCard.Rune, m_common, m_good, m_rare, m_elite);
    }

    /// <summary>The last of the qualities is the guaranteed one.</summary>
    private static string Odds(string forgeName, EDrawCard forge, params Quality[] qualities)
    {
        var row = TDForgeConfigTable.Require((int)forge);
        string[] entries = row.eQualityList.Split(';');
        var best = qualities[^1];
        var shares = qualities.Select((quality, i) =>
            $"{quality.Name}{ParseGaiLv(entries.ElementAtOrDefault(i))}%{(quality == best ? "。" : ",")}".Colored(quality.Hex));
        return $"{forgeName}概率\n{string.Concat(shares)}\n保底:第{row.qGuaranteedCount}次锻造必出{best.Name.Colored(best.Hex)}。";
    }

    /// <summary>The percentage of an entry "quality,chance in ten thousand"; 0 when it cannot be read.</summary>
    private static string ParseGaiLv(string? entry) =>
        (Cell.ToFloat(entry?.Split(',').ElementAtOrDefault(1)) / 100).ToString("0.##", CultureInfo.InvariantCulture);

    private sealed record Quality(string Name, string Hex);
}
