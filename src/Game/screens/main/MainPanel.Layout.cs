/*
 * Builds the widgets of the main screen: header, market and test buttons, the wooden bar with its
 * five tabs, and a mask that blocks input. OnInit subscribes to the buttons and tabs, and page
 * switching then works from the data that each tab carries. A tab added here must also join the
 * Tabs array, or it gets no click handler, badge or lock.
 */
namespace Holtane.Game.Screens;

[Template(Path.UIForm_MainPanel)]
public sealed partial class MainPanel
{
    /// <summary>
    /// A resting tab is 174 high and stays within the bar; the chosen one, at 247, rises 47 above
    /// it.
    /// </summary>
    private const float BarHeight = 200;

    private AccountHeader m_header = null!;
    private MainTab m_shopToggle = null!;
    private MainTab m_weaponToggle = null!;
    private MainTab m_fightToggle = null!;
    private MainTab m_forgeToggle = null!;
    private MainTab m_giftToggle = null!;
    /// <summary>
    /// EndSwitch shows this button only while the fight tab is the current one.
    /// </summary>
    private Button m_shopBtn = null!;
    private Button m_testBtn = null!;
    /// <summary>
    /// Its Active flag also tells OpenPage that a page is still opening, so showing the mask for
    /// another purpose would make the next switch close the current page as overtaken.
    /// </summary>
    private Widget m_maskPanelObj = null!;

    protected override Node Layout() => Page("MainPanel",
        m_header = Create<AccountHeader>(),
        m_shopBtn = MarketButton().At(MainPanel_BattlePanel.FreePlace.X, MainPanel_BattlePanel.FreePlace.Y),
        m_testBtn = IconButton("TestBtn", "gear").At(Anchor.TopLeft, 24, -190),
        Plank(),
        TabRow(new ToggleGroup()),
        m_maskPanelObj = Group("Mask").Fill().Blocking());

    // No padlock: that would promise that playing on opens it.
    private static Button MarketButton() => RoundButton("ShopBtn", Icon("gift").Faded(0.55f), "集市").With(
        Plate(Palette.Night, Box.Round).Sized(124, 44).Turned(10).With(Outlined("筹备中", SmallType)));

    private static Box Plank() => Shape(Palette.DarkWood).Named("Plank").At(Anchor.Bottom).Sized(0, BarHeight).FillWidth().Blocking().With(
        Shape(Palette.Wood).At(Anchor.Top).Sized(0, 16).FillWidth(),
        Shape(Palette.Ink).At(Anchor.Top).Sized(0, InkWidth + 1).FillWidth());

    /// <summary>
    /// PagePath is also compared with the asset name in the open events, so it must differ between
    /// tabs. Id serves as the key for both the unlock check and the tip shown on a locked tab.
    /// </summary>
    private Stack TabRow(ToggleGroup tabs) => Row(
        m_shopToggle = new("ShopToggle", tabs, "bag", "商店")
        {
            Id = EMainPanelToggleName.shop, PagePath = Path.UIForm_ShopPanel, Badge = RedPointType.CityShop,
        },
        m_weaponToggle = new("WeaponToggle", tabs, "sword", "装备")
        {
            Id = EMainPanelToggleName.weapon, PagePath = Path.UIForm_EquipmentPanel, Badge = RedPointType.CityWeapon,
        },
        m_fightToggle = new("FightToggle", tabs, "swords", "战斗")
        {
            Id = EMainPanelToggleName.fight, PagePath = Path.UIForm_MainPanelBattlePanel, Badge = RedPointType.CityFight,
        },
        m_forgeToggle = new("ForgeToggle", tabs, "anvil", "锻造")
        {
            Id = EMainPanelToggleName.forge, PagePath = Path.UIForm_ForgePanel, Badge = RedPointType.CityForge,
        },
        m_giftToggle = new("GiftToggle", tabs, "talent", "天赋")
        {
            Id = EMainPanelToggleName.gift, PagePath = Path.UIForm_GiftPanel, Badge = RedPointType.CityGift,
        }).Named("TabBar").Spaced(20).Gathered(Anchor.Bottom).At(Anchor.Bottom);
}
