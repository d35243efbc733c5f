/*
 * Lays out the tower screen and fills m_floors, keyed by floor number from 1 to FloorCount, which
 * the rest of the class relies on to place heads and chests. The floors are children of
 * m_towerTrs, which sits on the bottom edge of the screen, so their heights count from there.
 */
namespace Holtane.Game.Screens;

[Template(Path.UIForm_ClimbTowerPanel)]
public sealed partial class ClimbTowerPanel
{
    private const int FloorCount = 12;

    // Where the pagoda's picture has its balconies, counted from the foot of the screen.
    private const float GroundFloorY = 318, FloorHeight = 122;

    private readonly Dictionary<int, ClimbTowerFloorItem> m_floors = [];
    private Button m_fightBtn = null!;
    private Button m_ruleBtn = null!;
    private Widget m_towerTrs = null!;
    private Label m_fightTitleText = null!;

    // The tower comes after the bar, so that newcomers are seen leaving the button.
    protected override Node Layout()
    {
        var page = Page("ClimbTowerPanel",
            Scenery("tower"),
            Picture("ClimbTowerUI/pagoda").Fill(),
            Picture("ClimbTowerUI/banner").At(Anchor.TopLeft, 34, 0).With(Outlined("爬\n塔\n大\n赛", TitleType).At(0, -14)),
            BagKit.ButtonBar(
                m_closeBtn = BagKit.BackButton(),
                m_fightBtn = Button("FightBtn", m_fightTitleText = Title(), width: 460, height: 140),
                m_ruleBtn = IconButton("RuleBtn", "help", Tone.Quiet, 120).At(Anchor.Right, -44)),
            m_towerTrs = Group("Tower").At(Anchor.Bottom));
        // Floors are added from the top down, so a lower floor is drawn over the one above it.
        for (int floor = FloorCount; floor >= 1; floor--)
            m_floors[floor] = m_towerTrs.Add(Floor(floor));
        return page;
    }

    private static ClimbTowerFloorItem Floor(int number)
    {
        const float LanternBeyondHeads = 112;
        // Floor 1 stands at 318 and floor 12 at 318 + 11 * 122 = 1660.
        var floor = new ClimbTowerFloorItem(number).At(0, GroundFloorY + (number - 1) * FloorHeight);
        var lantern = Picture("ClimbTowerUI/lantern").With(Outlined(number.AsKey(), 32).At(0, 2));
        // Half the span keeps the lantern outside the first head: it hangs at -362 on floor 1,
        // where Span is 500, and at -263 on floor 12, where it is 302.
        return floor.With(lantern.At(-floor.Span / 2 - LanternBeyondHeads, 8));
    }
}
