namespace Holtane.Game.Screens;

[Template(Path.UIForm_MainPanelBattlePanel)]
public sealed partial class MainPanel_BattlePanel : TabPage
{
    protected override Node Layout() => Page("MainPanel_BattlePanel", Scenery("home"));
}
