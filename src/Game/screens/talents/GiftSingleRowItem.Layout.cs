namespace Holtane.Game.Screens;

public sealed partial class GiftSingleRowItem
{
    // Places are counted from the middle of the row's upper edge.
    private const float RowHeight = 310, MainY = -100, SideX = 315, SideY = -199;
    private const float TrunkLength = RowHeight - GiftItem.Depth + InkWidth, BranchX = 170, BranchY = -58;

    private static readonly Color m_unlitLine = Color.Hex(0x8792AB);

    private Box m_line1 = null!;
    private Image m_lineL = null!, m_lineR = null!;
    private GiftItem m_giftItem1 = null!, m_giftItemRight = null!;
    private Widget m_unlockLineObj = null!;
    private Label m_unlockLevelText = null!;

    // Recycled rows lie in any order, so each line stops at the edge of the name plate above and never runs under it.
    protected override Node Layout() => Group("GiftSingleRowItem",
        m_unlockLineObj = Group("UnlockLine",
            Picture("GiftSceneUI/level_line"),
            Row(Icon("lock", 52), m_unlockLevelText = Outlined(size: 34).Named("Level")).Spaced(6).Padded(new Insets(22, 6))
                .Over(Plate(Palette.Vermilion, Box.Round)).At(-SideX, 0)).CenteredOn(Anchor.Top, 0, -262),
        m_line1 = Plate(Palette.Gold, 0).Named("Trunk").Sized(34, TrunkLength).CenteredOn(Anchor.Top, 0, MainY + TrunkLength / 2),
        m_lineL = Picture("GiftSceneUI/branch").Named("LineL").CenteredOn(Anchor.Top, -BranchX, BranchY).Mirrored(),
        m_lineR = Picture("GiftSceneUI/branch").Named("LineR").CenteredOn(Anchor.Top, BranchX, BranchY),
        m_giftItem1 = Create<GiftItem>().Named("MainGift").CenteredOn(Anchor.Top, 0, MainY),
        m_giftItemRight = Create<GiftItem>().Named("SideGift").CenteredOn(Anchor.Top)).Sized(Screen.Width, RowHeight);
}
