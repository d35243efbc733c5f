/*
 * Builds a talent node as a single button holding the halo, frame, icon, lock mask and name plate;
 * SetData fills them in later.
 */
namespace Holtane.Game.Screens;

public sealed partial class GiftItem
{
    /// <summary>From the node's centre down to the lower edge of its name plate.</summary>
    public const float Depth = 111;

    /// <summary>
    /// The plate's centre lies at 52 / 2 - 111 = -85, just on the lower edge of the 170 node, so
    /// half of it hangs below.
    /// </summary>
    private const float Side = 170, PlateHeight = 52;

    private Button m_selfBtn = null!;
    private Image m_haloImg = null!, m_frameImg = null!, m_giftIconImg = null!, m_maskObj = null!;
    private Box m_namePlate = null!;
    private Label m_desText = null!;

    protected override Node Layout() => m_selfBtn = new Button("GiftItem").Sized(Side).With(
        m_haloImg = Icon("glow", 290).Tinted(Palette.Gold),
        m_frameImg = Picture(Side, Side).Named("Frame"),
        m_giftIconImg = Picture(0, 0).Named("Icon").At(0, 4),
        m_maskObj = Picture(Side, Side).Named("Mask").Tinted(Palette.Night.WithAlpha(0.55f)).With(Icon("lock", 56).At(-66, 56)),
        m_namePlate = Plate(Palette.Night, Box.Round).Named("NamePlate").Sized(250, PlateHeight)
            .At(0, PlateHeight / 2 - Depth).Blocking().With(
            m_desText = Text(size: SmallType).Tinted(Color.White).Within(230, 46)));
}
