/*
 * Reads one main level's row at construction and answers from it for the whole fight. Enemy levels
 * come from the fight's wave list instead, and played stories from the save system under the row's
 * ID. Subclasses add the texts, the settlement and any drops.
 */
namespace Holtane.Game.Fight;

/// <summary>What the three difficulties of a main level share: its row, its stories and its skill offers.</summary>
/// <param name="eventSuffix">Tells the difficulties apart in analytics.</param>
public abstract class MainLevelFightManager(FightGameData data, string eventSuffix) : FightManagerBase(data, new ChoiceSkillManager())
{
    protected TDMainLevelConfig Level { get; } = TDMainLevelConfigTable.Require(data.levelOrFloorID);

    /// <summary>
    /// Wave must still be a valid index here; there is no entry past the last wave.
    /// </summary>
    public override int GetEnemyLevel() => Data.allLevelDataList[Wave].level;

    public override int GetSmallEnemyAttack() => Level.enemyAttack;

    public override bool IsPlayedStory(EStoryPosition position) =>
        position == EStoryPosition.Start ? App.saveSystem.IsPlayedOpeningStory(Level.id) : App.saveSystem.IsPlayedEndingStory(Level.id);

    public override string? GetStory(EStoryPosition position)
    {
        string story = position == EStoryPosition.Start ? Level.opening : Level.ending;
        // Both an empty cell and "0" mean no story, and callers get null for either.
        return story is "" or "0" ? null : story;
    }

    public override void SaveStoryState(EStoryPosition position)
    {
        if (position == EStoryPosition.Start)
            App.saveSystem.SaveOpeningState(Level.id);
        else
            App.saveSystem.SaveEndingState(Level.id);
    }

    public override void OnGameStart() => Report("MainLevelStart");

    public override void OnVectory()
    {
        // LevelPass is sent only when the level won is the one the save system gives as the fight
        // level; winning another sends MainLevelWin alone.
        if (Level.id == App.saveSystem.GetFightLevelID())
            Report("LevelPass");
        Report("MainLevelWin");
    }

    public override void OnFailOrExit(EExitType type) => Report("MainLevelFail");

    /// <summary>
    /// With the suffix "_MasterFight", a win is reported as "MainLevelWin_MasterFight"; normal
    /// difficulty passes an empty suffix and keeps the bare name.
    /// </summary>
    private void Report(string eventID) => TDDataManager.CustomEvent(eventID + eventSuffix, "LevelID", Level.id);
}
