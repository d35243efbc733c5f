namespace Holtane.Game.Screens;

/// <summary>Announces that the monster chest has been found, and enters the bonus fight.</summary>
public sealed partial class RewardLevelPanel : ClosableForm
{
    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_fightRewardBtn.Clicked += EnterRewardLevel;
    }

    // Any of the boards may be drawn once the entry is granted, so all of them are read first.
    private void EnterRewardLevel()
    {
        string type = EFightType.RewardFight.ToString("D");
        if (FightWaves.CanEnter(RewardFightTerms.WaveFiles))
            Request(() => App.networkUtils.EnterOtherFightLevelData(type, RewardFightTerms.EntryLevel), StartFight);
    }

    private static void StartFight()
    {
        int drawn = Chance.Rules.Range(0, RewardFightTerms.WaveFiles.Count);
        var board = new MainLevelData(drawn, RewardFightTerms.WaveFiles[drawn]);
        var fight = new FightGameData(EFightType.RewardFight, RewardFightTerms.ExitLevel, [board], bgPath: "");
        App.ChangeScene(BuildToFightChangeSceneData.From(fight));
    }
}
