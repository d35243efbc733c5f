/*
 * Reads its state from the saved data by m_type. No slot data means locked, slot data without a
 * rune means empty, and otherwise the rune is drawn. SetData must run again after each change,
 * since OnClick acts on the m_data and the lock sign that it left behind.
 */
namespace Holtane.Game.Screens;

/// <summary>One of the five rune slots: locked, empty or filled.</summary>
public sealed class RunePositionItem : View
{
    private const float Side = 220;

    private Button m_selfBtn = null!;
    private Widget m_runeObj = null!;
    private Image m_itemHoleBgImg = null!;
    private RuneStone m_stone = null!;
    private Widget m_lockObj = null!;
    private Label m_unlockText = null!;
    private ClientRuneData? m_data;

    /// <summary>
    /// Set by RunePanel when it builds the slots; the default would look up the wrong slot or none.
    /// </summary>
    public ERuneSlotType m_type { get; set; }

    /// <summary>
    /// Goes through two tables: the slot's row names a level row, and that row's levelCount is the
    /// number shown. If the slot asks for row 12 and row 12 has a levelCount of 10, the text says
    /// 10.
    /// </summary>
    private int UnlockLevel =>
        TDMainLevelConfigTable.Require(TDRuneSlotConfigTable.Require((int)m_type).unlockRequirement).levelCount;

    /// <summary>The round hollow in which a rune sits.</summary>
    public static Box Socket(float side) => Plate(Palette.Plum, Box.Round).Named("Socket").Sized(side).With(
        Plate(Palette.Night.Times(0.75f), Box.Round).Fill(14).With(Icon("rune", side / 2).Faded(0.22f)));

    public void SetData()
    {
        var slot = App.saveSystem.GetRunePositonData(m_type);
        m_data = slot is null ? null : App.saveSystem.GetRuneDataByUID(slot.runeUID);
        m_lockObj.Active = slot is null;
        m_unlockText.Text = $"第{UnlockLevel}关";
        m_runeObj.Active = m_data is not null;
        // An empty slot keeps its old pictures, but they stay unseen because m_runeObj has just
        // been hidden.
        if (m_data is not { Quality: var quality })
            return;
        m_stone.Show(m_data);
        m_itemHoleBgImg.LoadSprite(Path.UI_ItemBgRuneHolePath.ToFullPath(quality.runeRes), isSetNative: true)
            .At(quality.offsetX, quality.offsetY);
    }

    protected override void OnCreate() => m_selfBtn.Clicked += OnClick;

    protected override Node Layout() => m_selfBtn = new Button().Sized(Side).With(
        Socket(Side),
        m_runeObj = Group("Held", m_itemHoleBgImg = Picture(0, 0), m_stone = new RuneStone().Scaled(0.8f)),
        m_lockObj = Plate(Palette.Night, Box.Round).Named("Locked").Fill().With(
            Icon("lock", 96).At(0, 24),
            m_unlockText = Outlined(size: SmallType).At(0, -52)));

    /// <summary>
    /// A filled slot opens its rune and a locked one names the level it needs. An empty, unlocked
    /// slot does nothing.
    /// </summary>
    private void OnClick()
    {
        if (m_data is not null)
            RuneDetailinfoPanel.Open(m_data);
        else if (m_lockObj.Active)
            App.ShowTips($"通过第{UnlockLevel}关后解锁该槽位。");
    }
}
