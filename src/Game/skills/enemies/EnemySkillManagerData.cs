namespace Holtane.Game.Skills;

/// <summary>What the skills of all bricks share within a round.</summary>
public sealed class EnemySkillManagerData
{
    /// <summary>A spear has been thrown; there is only one a round.</summary>
    public bool currentRoundHaveEnemyThrowChangeMao { get; set; }

    /// <summary>The ids of the bricks that <see cref="GetMinHPBricks"/> passes over.</summary>
    public List<string> huiGuangFanZhaoBricksIDList { get; } = [];

    public void OnNewRoundCallBack()
    {
        currentRoundHaveEnemyThrowChangeMao = false;
        huiGuangFanZhaoBricksIDList.Clear();
    }

    public void OnNewWaveCallBack() => OnNewRoundCallBack();

    /// <summary>The on-screen brick with the fewest hit points; of equals, the one listed first.</summary>
    public DataBricks? GetMinHPBricks() => FightGameUtils.fightGame.GetAllDataBricksInScreen()
        .Where(brick => !huiGuangFanZhaoBricksIDList.Contains(brick.PlayerID))
        .MinBy(brick => brick.hp);
}
