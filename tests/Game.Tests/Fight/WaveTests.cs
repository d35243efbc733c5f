/*
 * Plays whole fights through a scripted Player to pin down three edge cases: a wave that cannot be
 * loaded, waves that end up without a brick, and a fight begun after a forced sign-out cut off the
 * one before it. Each test signs in its own player and disposes of it at the end.
 */
namespace Holtane.Game.Tests.Fight;

public sealed class WaveTests
{
    private const int Placeholder = 9999;

    private static readonly Wave m_boar = Wave.Of((Wave.Boar, 6, 0));

    [Theory]
    [InlineData(null, "no such asset", 0)]
    [InlineData(null, "no such asset", 1)]
    [InlineData("{ \"enemyItemDataList\": [", "line 1", 0)]
    [InlineData("{ \"totalColCount\": 7 }", "列数不同", 1)]
    [InlineData("{ \"enemyItemDataList\": [{ \"id\": 5 }] }", "not in the enemy table", 0)]
    public void ABadWaveFileSendsThePlayerHomeWithAToast(string? json, string error, int goodWaves)
    {
        using var player = Player.SignedIn();
        var bad = json is null ? new MainLevelData(1, "missing") : player.AddWave(json);

        player.ExpectError(error, () =>
        {
            // With one good wave in front, the bad one is met after that wave is cleared; with
            // none, the fight fails on entry.
            player.EnterFight(waves: goodWaves == 0 ? [bad] : [player.AddWave(m_boar.ToJson()), bad]);
            if (goodWaves > 0)
                player.WaitForTurn().ClearWave();
            player.WaitUntilIn<ProcedureMainGame>().WaitUntilClosed<LoadingPanel>();
        });

        Assert.Equal(["关卡文件缺失或损坏，请重新安装"], player.Toasts);
        Assert.Single(player.StartFight(m_boar).PlayRound(0).Bricks);
    }

    [Fact]
    public void AWaveThatItsDrawsLeaveEmptyCountsAsCleared()
    {
        var empty = Wave.Of((Placeholder, 6, 0));
        using var player = Player.InFight(empty, m_boar, empty);
        Assert.Equal(1, player.Fight.currentWaveCount);

        player.ClearWave().WaitFor<VectoryPanel>();

        // The count began at 1 because the empty first wave was passed over. Clearing the boar
        // carries it past the empty last wave too, so it reads 3 rather than 2.
        Assert.Equal(3, player.Fight.currentWaveCount);
    }

    [Fact]
    public void ASecondFightStartsAfreshEvenAfterAForcedSignOut()
    {
        using var player = Player.InFight(m_boar, m_boar).ClearWave().WaitForTurn().Launch(30).Wait(0.5f);
        player.Fight.AddAttrValue(EAttrName.MinionBallCount, 1);
        player.SignInElsewhere().Dispose();

        player.Await(player.Client.RefreshSkill);
        var fight = player.WaitUntilIn<ProcedureLogin>().SignIn().StartFight(m_boar).Fight;

        // The first fight added a minion ball and left balls in flight, so anything carried over
        // would push these numbers up.
        Assert.Equal((0, 0, 9), (fight.currentWaveCount, fight.resultData.killCount, fight.GetAllDataBall().Count));
        Assert.Equal(9 + 1 + 1, App.Entity.Shown.Count);
    }
}
