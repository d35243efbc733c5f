/*
 * Builds the loading form's page: scenery, three mirrored runners, the progress bar and a caption.
 */
namespace Holtane.Game.Shell;

[Template(Path.UIForm_LoadingPanel)]
public sealed partial class LoadingPanel
{
    /// <summary>
    /// Assigned inside Layout, which must therefore run before UpdateProgress or RampToEnd touches
    /// the bar.
    /// </summary>
    private Slider m_progressSlider = null!;

    protected override Node Layout() => Page("LoadingPanel",
        KeptScenery("loading"),
        Row(Runner(Path.Figure_MinionPath), Runner(Path.Figure_MinionPath), Runner(Path.Figure_PlayerPath)).At(Anchor.Bottom, 0, 380),
        m_progressSlider = Bar("ProgressSlider", Palette.Gold, 800, 48).At(Anchor.Bottom, 0, 300),
        Outlined("加载中…", LargeType).At(Anchor.Bottom, 0, 210));

    private static Figure Runner(string path) => Figure(path).Sized(150).Scaled(1.2f).Mirrored();
}
