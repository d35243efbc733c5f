namespace Holtane.Game.Shell;

/// <summary>What a <see cref="GridItem"/> shows.</summary>
public sealed record GridData(string name);

/// <summary>A cell that shows a name.</summary>
public sealed class GridItem : InfinityBaseItem
{
    private Label m_Text = null!;

    public void SetData(GridData data) => m_Text.Text = data.name;

    protected override Node Layout() => new Widget().Sized(300, 100).With(m_Text = new Label("Text"));
}

/// <summary>Shows how an <see cref="InfinityScrollView"/> is filled, in each direction.</summary>
public sealed class InfinityExampleManager(InfinityScrollView verticalSV, InfinityScrollView horizontalSV) : Component
{
    private const int EntryCount = 200;

    protected override void OnStart()
    {
        Fill(verticalSV, "vertical:");
        Fill(horizontalSV, "horizontal:");
    }

    private static void Fill(InfinityScrollView list, string prefix) =>
        list.Init(EntryCount, Template.Of<GridItem>(), (cell, index) => ((GridItem)cell).SetData(new GridData(prefix + index)));
}
