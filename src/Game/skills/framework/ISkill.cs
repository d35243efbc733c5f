namespace Holtane.Game.Skills;

/// <summary>What the fight asks of a player skill.</summary>
public interface ISkill
{
    void OnStart();

    void OnUpdate(float gameDelta);

    void OnStop();

    void OnNewRound(OnNewRoundArgs args);

    void OnBeforeHitBricks(OnBeforeHitBricksArgs args);

    int GetLevel();

    bool Upgrad();

    bool IsCanUseBaoJiRadio();
}

/// <summary>The state of a skill's cool-down; no rounds remaining means ready.</summary>
public readonly record struct SkillCoolData(int remainRoundCount, int totalRoundCount);
