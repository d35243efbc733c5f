namespace Holtane.Gallery;

/// <summary>The heads-up display and the forms that are shown over a fight.</summary>
internal sealed class FightFormsAlbum : Album
{
    private const int Level = 12;

    protected override IEnumerable<Shot> Shots =>
    [
        new("fight-story", player => Tell(player, "101")),
        new("fight-story-boss", player => Tell(player, "501")),
        new("fight-aiming", player => player.StartLevel(Level).Aim(25)),
        new("fight-volley", player => player.StartLevel(Level).Launch().WaitUntil(() => player.Fight.resultData.dropCoinCount > 0)) { Pause = 0.3f },
        new("fight-boss-banner", player => Show<BossEnterPanel>(player.StartLevel(Level), Path.UIForm_BossEnterPanel)),
        new("fight-offer", player => Show<ChoiceSkillPanel>(Battle(player), Path.UIForm_ChoiceSkillPanel)),
        new("fight-offer-tower", player => player.EnterFight(EFightType.ClimbTower).WaitFor<ChoiceSkillPanel>()),
        new("fight-pause-empty", player => player.StartLevel(Level).Tap("PauseBtn")),
        new("fight-pause-damage", player => Battle(player).Tap("PauseBtn")),
        new("fight-pause-skills", player => Battle(player).Tap("PauseBtn").Tap("SkillToggle")),
        new("fight-revival", player => Lose(player)),
        new("fight-defeat", player => Lose(player).Tap("GiveUpRelifeBtn")) { Pause = 1.2f },
        new("fight-victory", player => player.StartLevel(1).PlayToEnd().WaitFor<VectoryPanel>()) { Pause = 1.2f },
    ];

    private static void Show<T>(Player player, string path, object? data = null) where T : UIFormLogic =>
        player.Open<T>(path, data, UIGroup.FightGame);

    private static void Tell(Player player, string lines) =>
        Show<StoryPanel>(player.StartLevel(1), Path.UIForm_NPCStoryPanel, new StoryPanelData(EStoryPosition.Start, lines));

    private static Player Battle(Player player)
    {
        player.TakesOffers = true;
        player.StartLevel(Level);
        for (int round = 0; round < 12 && player.Fight.State != EFightGameState.Result; round++)
            player.PlayRound();
        return player;
    }

    private static Player Lose(Player player)
    {
        Battle(player).Run(() => player.Fight.AddHomeHP(-player.Fight.homeData.hp, isApplyDodge: false));
        player.WaitFor<FailPanel>();
        return player;
    }
}
