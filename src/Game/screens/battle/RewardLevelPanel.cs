namespace Holtane.Game.Screens;

/// <summary>Announces that the monster chest has been found, and enters the bonus fight.</summary>
public sealed partial class RewardLevelPanel : ClosableForm
{
    /// <summary>The fight belongs to no level: the server is told one id, the fight another.</summary>
    private const int ServerLevelID = 0, FightLevelID = -1;

    private static readonly string[] m_waveFiles = ["fl01", "fl02", "fl03", "fl04", "fl05"];

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_fightRewardBtn.Clicked += EnterRewardLevel;
    }

    private void EnterRewardLevel() =>
        Request(() => App.networkUtils.EnterOtherFightLevelData(EFightType.RewardFight.ToString("D"), ServerLevelID), StartFight);

    private static void StartFight()
    {
        int drawn = Chance.Rules.Range(0, m_waveFiles.Length);
        var fight = new FightGameData(EFightType.RewardFight, FightLevelID, [new MainLevelData(drawn, m_waveFiles[drawn])], bgPath: "");
        App.ChangeScene(BuildToFightChangeSceneData.From(fight));
    }
}
