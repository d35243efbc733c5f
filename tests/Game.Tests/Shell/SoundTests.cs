/*
 * Checks, through the names of the playing files, which sounds survive the music and sound
 * switches and a crowd of hits.
 */
namespace Holtane.Game.Tests.Shell;

public class SoundTests : ShellTest
{
    private static SoundMgr Sound => App.soundMgr;

    private static IEnumerable<string> Heard => App.Sound.Playing.Select(sound =>
        System.IO.Path.GetFileNameWithoutExtension(sound.AssetName));

    [Fact]
    public void EachSwitchSilencesOnlyItsOwnKind()
    {
        Sound.isMusicOpen = false;
        Sound.PlayFightSceneBg();
        Sound.PlayBtnSound();
        Sound.PlayBtnSound();
        Assert.Equal(["click1"], Heard);

        Player.Wait(2);
        (Sound.isMusicOpen, Sound.isSoundOpen) = (true, false);
        Sound.PlayBtnSound();
        // The battle music asked for while music was off is heard once the switch is on, with no
        // second request.
        Assert.Equal(["bgm_battle2"], Heard);

        Sound.PlayFightWinSound();
        Assert.Empty(Heard);
    }

    [Fact]
    public void HitsCrowdNothingElseOut()
    {
        for (int i = 0; i < 20; i++)
            Sound.PlayNormalAttackSound();
        Sound.PlayDropCoinSound();

        // Of twenty hits only two are playing, and the coin still gets its place.
        Assert.Equal(["sound_attack3", "sound_attack3", "sound_coin"], Heard);
    }
}
