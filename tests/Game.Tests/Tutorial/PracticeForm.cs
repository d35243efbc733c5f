/*
 * Builds a small form in code, with a button that counts its presses and a toggle, so that guides
 * can be tried without a shipped prefab. OpenIn registers the template, opens the form and settles
 * the player.
 */
namespace Holtane.Game.Tests.Tutorial;

/// <summary>A few controls for guides to point at.</summary>
internal sealed class PracticeForm : UGuiFormLogicBase
{
    public const string AssetPath = "Assets/_Test/Practice.prefab";

    public Button GoBtn { get; } = Kit.Button("GoBtn", "出发").At(Anchor.BottomRight, -40, 40);

    public Toggle Option { get; } = Switch("Option").At(Anchor.TopLeft, 60, -60);

    public int Clicks { get; private set; }

    public static PracticeForm OpenIn(Player player)
    {
        // A second form on the same stage reuses the template already registered under this path.
        if (!player.Stage.Content.Has(AssetPath))
            player.Stage.Content.AddTemplate(AssetPath, () => Create<PracticeForm>());
        var form = player.Open<PracticeForm>(AssetPath);
        player.Settle();
        return form;
    }

    public void SetCaption(string text) => GoBtn.Caption!.Text = text;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        GoBtn.Clicked += () => Clicks++;
    }

    protected override Node Layout() => Page("Practice", GoBtn, Option);
}
