namespace Holtane.Game.Fight;

/// <summary>What the tower and the reward fight share: fresh skills in every wave, and enemies that match the player's attack.</summary>
public abstract class ChallengeFightManager : FightManagerBase
{
    /// <summary>The share of its base hit points that an enemy gains with each level.</summary>
    private const float GrowthPerLevel = 0.1f;

    protected ChallengeFightManager(FightGameData data) : base(data, new ClimbTowerChoiceSkillManager()) =>
        App.Event.Subscribe<OnNewWaveArgs>(OnNewWaveCallBack);

    protected virtual float Difficulty => 1;

    // Single precision is part of the balance: a strength of 1.1 gives level 3, not 2.
    public override int GetEnemyLevel()
    {
        float strength = Math.Max(
            Fight.playerBallAttrData.attack.Value / GameSetting.playerBallInitAttack,
            Fight.minionBallAttrData.attack.Value / GameSetting.minionBallInitAttack);
        return (int)MathF.Ceiling((Difficulty * strength - 1) / GrowthPerLevel + 1);
    }

    public override string GetRemainChoiceSkillCountDes(int alreadyChoiceCount) =>
        $"还可选<color=#9399E7>{GetNumberOfSkillSelectedOnceTime() - alreadyChoiceCount}</color>次技能";

    public override void OnLeave() => App.Event.Unsubscribe<OnNewWaveArgs>(OnNewWaveCallBack);

    protected abstract void OnNewWaveCallBack(OnNewWaveArgs args);
}
