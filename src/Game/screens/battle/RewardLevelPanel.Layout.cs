/*
 * Lays out the dialog that announces the monster chest: a picture of the hoard, the items that may
 * drop and the button that leads to the fight. The previews are a fixed list of item kinds and do
 * not come from the fight's data, so a change of the loot has to be repeated here.
 */
namespace Holtane.Game.Screens;

[Template(Path.UIFrom_RewardLevelPanel)]
public sealed partial class RewardLevelPanel
{
    /// <summary>
    /// Also drawn on the chest's button in the fight tab, so a new path changes both places.
    /// </summary>
    internal const string ChestFigure = Enemies + "chest.asset";

    private const string Enemies = "Assets/Game/Animation/Enemy/";

    private Button m_fightRewardBtn = null!;

    protected override Node Layout() => Dialog("RewardLevelPanel",
        Title("妖怪宝箱"),
        m_closeBtn = CloseButton(),
        Hoard(),
        Paragraph("发现了妖怪藏宝的地方，打得越多，拿得越多！", 34),
        Column(
            Text("可能获得"),
            Previews(EItemName.Coin, EItemName.Gold, EItemName.TianFuDan, EItemName.FuHuoDan),
            Previews(EItemName.UpCoin1, EItemName.DuanZaoShi, EItemName.QiangHuaDuanZaoShi))
            .Named("Loot").Spaced(16).Padded(new Insets(0, 18, 0, 28)).FillWidth(DialogPadding).Over(Well()),
        m_fightRewardBtn = Button("FightRewardBtn", "前去夺宝", width: 400));

    /// <summary>
    /// The sunburst is far larger than the 380 high plate, so its group is clipped to keep the rays
    /// inside.
    /// </summary>
    private static Widget Hoard() => Plate(Palette.Night, 28).Named("Hoard").Sized(800, 380).With(
        Group("Glow", Sunburst(760)).Fill(InkWidth + 4).Clipped(),
        Picture("MainSceneUI/img_hoard").At(Anchor.Bottom),
        Figure(Enemies + "ingot.asset").Scaled(1.25f).At(-250, -30),
        Figure(Enemies + "purse.asset").Scaled(1.25f).At(250, -30),
        Figure(ChestFigure).Scaled(2.3f).At(0, 20));

    private static Stack Previews(params EItemName[] items) => Row([.. items.Select(item => new RewardLevelRewardItem(item))]);
}
