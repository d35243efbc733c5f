/*
 * Shows a warning banner across the screen over a red wash that keeps pulsing. Layout passes the
 * picture and the caption through SlidingIn, which attaches a SlideIn component to each. That
 * component moves its widget in from the side whenever it is enabled.
 */
namespace Holtane.Game.Fight;

/// <summary>The banner that announces a boss. The fight opens and closes it.</summary>
[Template(Path.UIForm_BossEnterPanel)]
public sealed class BossEnterPanel : UGuiFormLogicBase
{
    protected override Node Layout() => Page("BossEnterPanel",
        Throbbing(Shape(Palette.Vermilion).Fill().Faded(0.06f)),
        Group("Banner",
            Shape(Palette.Ink.WithAlpha(0.9f)).Fill(),
            Picture("BattleSceneUI/img_warning").CenteredOn(Anchor.Top),
            Picture("BattleSceneUI/img_warning").CenteredOn(Anchor.Bottom),
            SlidingIn(Picture("BattleSceneUI/img_boss").Sized(380).At(-300, 40), from: -700),
            SlidingIn(Outlined("首领来袭", 120).Tinted(Palette.Gold).At(180, 0), from: 800)).Sized(Screen.Width, 280).At(0, 160));

    private static Widget Throbbing(Widget wash)
    {
        wash.FadeTo(0.26f, 0.4f).Eased(Ease.InOutSine).Looped(yoyo: true);
        return wash;
    }

    private static Widget SlidingIn(Widget widget, float from)
    {
        // The resting place is read here, once, so the widget must be positioned before it is
        // passed in. The picture rests at -300 and starts at -1000; the caption rests at 180 and
        // starts at 980.
        widget.Attach(new SlideIn(widget.Position, new Vector2(from, 0)));
        return widget;
    }

    private sealed class SlideIn(Vector2 rest, Vector2 offset) : Component
    {
        protected override void OnEnable()
        {
            // An earlier slide is ended first, or it would pull against the new one.
            Node.KillTweens();
            Node.Position = rest + offset;
            Node.MoveTo(rest, 0.4f).Eased(Ease.OutBack);
        }
    }
}
