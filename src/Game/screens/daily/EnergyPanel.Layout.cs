/*
 * Builds the energy dialog: a card for the free refill beside a card for the one paid in gold,
 * above a line that tells how fast energy returns by itself. Layout fills the label and button
 * fields while it assembles the tree. The other half of the class hooks up the buttons and
 * rewrites the counts, so it needs these fields set first.
 */
namespace Holtane.Game.Screens;

[Template(Path.UIForm_EnergyPanel)]
public sealed partial class EnergyPanel
{
    private Button m_freeStrengthBtn = null!;
    private Button m_buyStrengthBtn = null!;
    private Label m_freeCountText = null!;
    /// <summary>
    /// Shows the bought refills left; ShowRefillsLeft pairs it with m_buyStrengthBtn.
    /// </summary>
    private Label m_bugCountText = null!;

    /// <summary>
    /// The recovery time is kept in seconds and shown in minutes, so 300 reads as 5.
    /// </summary>
    protected override Node Layout() => Dialog("EnergyPanel",
        Title("补充体力"),
        m_closeBtn = CloseButton(),
        Row(Offer("Free", "一壶清茶", "tea", Palette.Jade, ServerTerms.FreeRefillEnergy,
                m_freeCountText = Text(size: 32),
                m_freeStrengthBtn = Button("FreeStrengthBtn", "免费", Tone.Positive)),
            Offer("Bought", "一笼肉包", "buns", Palette.Vermilion, ServerTerms.BoughtRefillEnergy,
                m_bugCountText = Text(size: 32),
                m_buyStrengthBtn = Button("BuyStrengthBtn", GoldPrice()))),
        Row(Icon("clock", 48), Text($"每{GameSetting.recoverStrengthTimeSec / TimeSpan.SecondsPerMinute}分钟恢复1点体力", 32)).Spaced(10));

    private static Stack GoldPrice() => Price(ItemIcon(EItemName.Gold), Outlined(ServerTerms.RefillGold.AsKey(), LargeType));

    /// <summary>
    /// The caller makes the label and the button, so that it can keep them in fields while this
    /// method places them.
    /// </summary>
    private static Box Offer(string name, string dish, string picture, Color color, int energy, Label left, Button take) =>
        Plate(Palette.PaperShade, 28).Named(name).Sized(384, 640).With(
            Plate(color, 28).At(Anchor.Top).Sized(384, 88).With(Outlined(dish, 40)),
            Sunburst(360).Tinted(Color.White).At(0, 80),
            Picture($"DailyUI/{picture}").At(0, 96),
            Price(ItemIcon(EItemName.Strength), Outlined($"+{energy}", TitleType).Named("Gain")).At(0, -66),
            left.Named("Left").At(0, -138),
            take.At(Anchor.Bottom, 0, 28));
}
