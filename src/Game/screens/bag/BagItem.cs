namespace Holtane.Game.Screens;

/// <summary>How a cell is covered: not at all, dimmed, or dimmed under a tick.</summary>
public enum EEquipmentItemMaskState { Hiddle = 0, OnlyMask = 1, MaskAndChoice = 2 }

/// <summary>The cell of something owned, which can be pressed, dimmed, ticked and marked as worn.</summary>
public abstract class BagItem<TData> : InfinityBaseItem where TData : class
{
    private Button m_selfBtn = null!;
    private Widget m_maskObj = null!;
    private Image m_maskObjChoiceImg = null!;
    private Widget m_wearObj = null!;
    private Action<TData>? btnClickAction;

    public TData? m_data { get; private set; }

    /// <summary>Gives up the badge of whatever the cell showed before.</summary>
    public void ShowBadge(string path) => App.redPointManager.ReplaceRedPoint(path, Node);

    protected override void OnCreate() => m_selfBtn.Clicked += () => btnClickAction?.Invoke(m_data!);

    protected void Bind(TData data, EEquipmentItemMaskState maskState, Action<TData>? onClick, bool isWorn)
    {
        (m_data, btnClickAction) = (data, onClick);
        m_maskObj.Active = maskState != EEquipmentItemMaskState.Hiddle;
        m_maskObjChoiceImg.Active = maskState == EEquipmentItemMaskState.MaskAndChoice;
        m_wearObj.Active = isWorn;
    }

    protected Button Cell(params ReadOnlySpan<Node> face) => m_selfBtn = new Button().Sized(BagKit.CellSide).With(face).With(
        m_wearObj = Plate(Palette.Jade, Box.Round).Named("Worn").Sized(136, 48).At(Anchor.Bottom, 0, -4)
            .With(Outlined("已装备", SmallType)),
        m_maskObj = Shape(Palette.Smoke, 26).Named("Mask").Fill(2).With(m_maskObjChoiceImg = Icon("check", 104)));
}
