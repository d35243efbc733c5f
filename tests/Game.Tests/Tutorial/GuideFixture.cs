using System.IO;

namespace Holtane.Game.Tests.Tutorial;

/// <summary>A small guide table in place of the shipped one, for the game and its server.</summary>
internal static class GuideFixture
{
    public const string Columns =
        "GuideSmallStepID|NextGuideSmallStepID|GuideBigStepID|IsKeyFram|AddItem|MaskIsHiddle|GuideType|GuideName|GuideDes|" +
        "GuideSpinePosition|SpinePath|GuideTargetPath|IsFocusTargetObj|IsCloseAllPanelAndBackToMain|MaskBubbleOffsetPos";

    // Big step 2 is out of order and leads on to 3; 5 lacks its last row.
    private const string Rows = """
        1001|0|1|2||0|1|师父|少侠来得正好！妖怪已到城下，快随老夫去会会它们。||Assets/Game/Animation/Story/mentor.asset||0|0|
        203|301|2|2||0|2||再打开这个开关。|||Practice/Option|0|0|
        201|0|2|1||1|1|铁匠|跟我来。|250,-290|Assets/Game/Animation/Story/smith.asset||0|0|
        202|0|2|0||0|2||点这里出发，去闯第一关！|||Practice/GoBtn|0|0|10;-20
        301|0|3|2||1|2||不遮屏幕也能点。|||Practice/GoBtn|0|0|
        401|0|4|2|2001,3;2002,5|0|1|师父|这些拿去用。||||0|1|
        501|0|5|1||0|2||找不到。|||Nowhere|0|0|
        502|0|5|0||0|2||还是找不到。|||Nowhere|0|0|
        601|0|6|2||0|2||点这口箱子。|||Crate|1|0|
        """;

    private static readonly Lazy<string> m_folder = new(Write);

    /// <summary>A new account that has just signed in and is offered the slides.</summary>
    public static Player Newcomer() =>
        new Player(overlay: m_folder.Value, backend: new Backend { ServerContent = m_folder.Value }).Boot().SignIn();

    public static byte[] Table(string columns, string rows) =>
        System.Text.Encoding.UTF8.GetBytes($"{columns}\n{columns}\n{columns}\n{rows}\n".Replace('|', '\t'));

    private static string Write()
    {
        string folder = $"{AppContext.BaseDirectory}/GuideFixture";
        foreach (string content in (string[])["Assets/Game/Configs", "Assets/Game/LevelConfig"])
        {
            Directory.CreateDirectory($"{folder}/{content}");
            foreach (var file in new DirectoryInfo($"{AppContext.BaseDirectory}/{content}").EnumerateFiles())
                file.CopyTo($"{folder}/{content}/{file.Name}", overwrite: true);
        }
        File.WriteAllBytes($"{folder}/{TDGuideConfigTable.metaData.AssetPath}", Table(Columns, Rows));
        return folder;
    }
}
