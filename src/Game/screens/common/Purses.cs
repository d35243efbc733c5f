namespace Holtane.Game.Screens;

/// <summary>Shows on a tab page how much the player holds of what the page spends.</summary>
public static class Purses
{
    /// <summary>How far above the screen's lower edge a counter ends.</summary>
    public const float CounterTop = 296;

    /// <summary>A wooden counter that stands on the tab bar, with a caption before the purses. They are shifted clear of the raised tab.</summary>
    public static Widget Counter(string caption, float shift, params ReadOnlySpan<Node> purses) =>
        Plate(Palette.Wood, 0).Named("Counter").At(Anchor.Bottom).Sized(0, CounterTop).FillWidth(-InkWidth).Blocking().With(
            Shape(Color.White.WithAlpha(0.16f)).At(Anchor.Top, 0, -InkWidth).Sized(0, 8).FillWidth(),
            Row(Outlined(caption, 32).Tinted(Palette.Gold)).With(purses).Named("Purses").Spaced(44).CenteredOn(Anchor.Top, shift, -50));

    /// <summary>A pill with an item's picture, for the amount held.</summary>
    public static Widget Of(EItemName item, out Label amount, float width = 230) =>
        Pill(ItemIcon(item), amount = Outlined().Named("Held"), width).Named(item.ToString());

    public static void ShowHeld(this Label amount, EItemName item) =>
        amount.Text = GameUtils.FormatK(App.saveSystem.GetItemCount(item));
}
