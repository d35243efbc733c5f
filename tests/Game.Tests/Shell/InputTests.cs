/*
 * Tests what may reach a button and when: repeated taps, the top mask, the wait mask and long
 * presses. Each limit is tried from both sides by stepping the player's time, so the waits are
 * chosen to fall just before or just after it.
 */
namespace Holtane.Game.Tests.Shell;

public class InputTests : ShellTest
{
    [Fact]
    public void ASecondTapRightAfterTheFirstIsSwallowed()
    {
        var button = Show(Button("Once", "点"));
        int clicks = 0;
        button.Clicked += () => clicks++;

        Player.Tap(button).TapAt(button.WorldRect.Center);
        Assert.Equal(1, clicks);

        Player.Wait(0.1f).TapAt(button.WorldRect.Center);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void AMaskThatNobodyLowersDropsAfterFourSeconds()
    {
        App.ShowHiddleTopMask(true);
        // Raised twice and never lowered; it must still drop between 3.9 and 4.1 seconds.
        App.ShowHiddleTopMask(true);

        Player.Wait(3.9f);
        Assert.True(App.IsInputBlocked);
        Player.Wait(0.2f);
        Assert.False(App.IsInputBlocked);
    }

    [Fact]
    public void AFormThatCannotOpenLowersTheMaskThatItRaised()
    {
        Player.Tolerates = line => line.Message.Contains("Nowhere", StringComparison.Ordinal);
        Player.Run(() => App.OpenUIForm("Assets/Game/UIForm/Common/Nowhere", UIGroup.MainGame));

        Player.Wait(0.2f);
        Assert.False(App.IsInputBlocked);
    }

    [Fact]
    public void TheWaitMaskCountsItsShowsAndSparesAQuickRequest()
    {
        var mask = App.waitMaskManager;
        // A Hide without a Show must not push the count below zero, or the later Shows would be
        // cancelled out.
        mask.Hide();
        mask.Show(0.5f);
        // Hidden after 0.4 of the 0.5 seconds of delay, so the mask must never appear, even later.
        Player.Wait(0.4f);
        mask.Hide();
        Player.Wait(1);
        Assert.False(mask.IsShow);

        mask.Show(0.5f);
        mask.Show(0.5f);
        Player.Wait(0.6f);
        // Two Shows need two Hides: after the first, the mask is still up and still catches the
        // pointer.
        mask.Hide();
        Assert.True(mask.IsShow);
        Assert.Equal("LoadingMask", Pointer.Hit(Vector2.Zero)?.Name);
        mask.Hide();
        Assert.False(mask.IsShow);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(10, 2)]
    public void AHeldButtonRepeatsAndAShortPressCountsOnce(int framesHeld, int expected)
    {
        int calls = 0;
        var button = Show(new LongClickButton { longClick = () => calls++ }.Sized(200));
        // At 1/32 second a frame, 2 frames are 0.0625 seconds and count one call; 10 frames are
        // 0.3125 seconds and reach one repeat.
        Player.FrameTime = 1f / 32;

        Player.Stage.Input.Press(button.WorldRect.Center);
        Player.Step(framesHeld);
        Player.Stage.Input.Release(button.WorldRect.Center);
        // Frames after the release prove that the repeating stops with it.
        Player.Step(10);

        Assert.Equal(expected, calls);
    }
}
