namespace Holtane.Game.Screens;

/// <summary>The pieces that the lists of things to earn share.</summary>
internal static class ClaimKit
{
    private const float Width = 200, Height = 100;

    public static Button ClaimButton(string name) => Button(name, "领取", Tone.Primary, Width, Height);

    /// <summary>Lies over a claim button, and keeps presses from it, while the reward is not earned.</summary>
    public static Box NotYetCover() => Plate(Palette.PaperShade, Height / 2.6f).Named("NotYet").Sized(Width, Height).Blocking()
        .With(Text("未达成").Tinted(Palette.Wood));
}
