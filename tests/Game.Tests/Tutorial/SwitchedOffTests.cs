/*
 * Boots a player on settings that switch the tutorial off, and checks that the slides are still
 * offered but no guide runs or waits.
 */
using System.IO;

namespace Holtane.Game.Tests.Tutorial;

public sealed class SwitchedOffTests
{
    [Fact]
    public void WithTheTutorialOffANewcomerIsStillOfferedTheSlidesAndNoGuideFollows()
    {
        using var player = Player.Booted(overlay: TestBuild()).SignIn();

        player.WaitFor<GreenHandChoosePanel>(seconds: 2);
        player.DeclineSlides().Settle();

        // Checked only after the slides are declined and things have settled, when a guide would
        // have had its chance to start.
        Assert.False(App.guideMgr.IsGuiding());
        Assert.Empty(player.Mirror.GetWaitGuideIDListStr());
    }

    // A build that is neither a release nor has the tutorial switched on.
    private static string TestBuild()
    {
        string folder = $"{AppContext.BaseDirectory}/TutorialOff";
        var file = new FileInfo($"{folder}/{AppConfig.AssetPath}");
        file.Directory!.Create();
        File.WriteAllText(file.FullName, """{ "isRelease": false, "isOpenGuide": false }""");
        return folder;
    }
}
