/*
 * Opens a dialog for a damaged settings copy and another for damaged tables, so both can come up
 * in one call. Neither has an action, so a yes just closes it.
 */
namespace Holtane.Game.Shell;

/// <summary>Tells the player which files the start found damaged. The game goes on without them.</summary>
internal static class DamageNotice
{
    private const int MostFilesNamed = 3;

    public static void ShowIfDue()
    {
        if (Device.Preferences.DamagedCopy is { } copy)
            Show("设置文件损坏", $"已恢复默认设置，游戏进度不受影响。原文件保留在存档文件夹中：\n{System.IO.Path.GetFileName(copy)}");
        if (TableMgr.S.damagedFiles is { Count: > 0 } tables)
        {
            // With 7 damaged tables, the text counts 7 but names the first 3.
            string names = string.Join('\n', tables.Take(MostFilesNamed).Select(System.IO.Path.GetFileName));
            Show("游戏文件损坏", $"有{tables.Count}个配置表缺失或损坏，游戏无法正常运行，请重新安装：\n{names}");
        }
    }

    private static void Show(string title, string text) =>
        App.OpenUIForm(Path.UIForm_ConfirmPanel, UIGroup.TopPanel, new ConfirmPanelData(title, text));
}
