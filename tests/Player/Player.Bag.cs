namespace Holtane.Headless;

// The lists of equipment and runes.
public sealed partial class Player
{
    /// <summary>The cells of a form's list that are filled now, in reading order.</summary>
    public static List<BagItem<TData>> CellsOf<TData>(UIFormLogic form) where TData : class =>
    [
        .. form.Node.Find("Bag/List")!.All<BagItem<TData>>()
            .Where(cell => cell.Node.IsLive)
            .OrderBy(cell => (-cell.Node.Position.Y, cell.Node.Position.X)),
    ];

    /// <summary>The cell of a piece or a rune in the list of the topmost form that has one.</summary>
    public BagItem<TData> CellOf<TData>(TData owned) where TData : class =>
        CellsOf<TData>(App.UI.OpenForms.Last(form => form.Node.Find("Bag/List") is not null)).Find(cell => cell.m_data == owned)
        ?? throw new PlayException("The list has no cell for it in view.");

    public Player TapCell<TData>(TData owned) where TData : class => Tap(CellOf(owned).Widget).Settle();
}
