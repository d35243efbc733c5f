/*
 * Shows the fight display and the forms that open over it, each reached from a fight started for
 * that shot. Tell and Show open a form directly, whereas offers, defeat and victory come from
 * playing. Veteran supplies a fight with learned skills, and Lose builds on Battle, so the defeat
 * scenes have rounds behind them.
 */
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
        new("fight-volley", player => player.StartLevel(Level).Launch()
            .WaitUntil(() => player.Fight.resultData.dropCoinCount > 0)) { Pause = 0.3f },
        new("fight-boss-banner", player => Show<BossEnterPanel>(player.StartLevel(Level), Path.UIForm_BossEnterPanel)),
        new("fight-offer", AwaitOffer),
        new("fight-offer-tower", player => player.EnterFight(EFightType.ClimbTower).WaitFor<ChoiceSkillPanel>()),
        new("fight-pause-empty", player => player.StartLevel(Level).Tap("PauseBtn")),
        new("fight-pause-damage", player => Veteran(player).PlayRound().Tap("PauseBtn")),
        new("fight-pause-skills", player => Veteran(player).Tap("PauseBtn").Tap("SkillToggle")),
        new("fight-revival", player => Lose(player)),
        new("fight-defeat", player => Lose(player).Tap("GiveUpRelifeBtn")) { Pause = 1.2f },
        new("fight-victory", player => player.StartLevel(1).PlayToEnd().WaitFor<VectoryPanel>()) { Pause = 1.2f },
    ];

    /// <summary>
    /// Opens the form in the fight's own group, so a fight has to be running first.
    /// </summary>
    private static void Show<T>(Player player, string path, object? data = null) where T : UIFormLogic =>
        player.Open<T>(path, data, UIGroup.FightGame);

    private static void Tell(Player player, string lines) =>
        Show<StoryPanel>(player.StartLevel(1), Path.UIForm_NPCStoryPanel, new StoryPanelData(EStoryPosition.Start, lines));

    /// <summary>In a fight with seven skills learned.</summary>
    private static Player Veteran(Player player)
    {
        player.StartLevel(Level);
        // Passes over the first four rows of the table and learns the fifth to the eleventh.
        foreach (var skill in TDSkillConfigTable.dataList.Skip(4).Take(7))
            player.Learn((ESkillName)skill.id, level: 2);
        return player;
    }

    private static void AwaitOffer(Player player)
    {
        // The loop's first part sets up the fight once. Each pass then launches a volley and waits
        // until an offer appears or the next turn begins, so the form is left open and unanswered
        // for the picture.
        for (Veteran(player); !IsOffered();)
            player.Launch().WaitUntil(() => IsOffered() || player.Fight.State == EFightGameState.StartDrag, seconds: 180);

        bool IsOffered() => player.Form<ChoiceSkillPanel>() is not null;
    }

    private static Player Battle(Player player)
    {
        // Set before the fight so that skill offers don't hold up the rounds.
        player.TakesOffers = true;
        player.StartLevel(Level);
        // Stops after 12 rounds, or sooner if the fight has reached its result.
        for (int round = 0; round < 12 && player.Fight.State != EFightGameState.Result; round++)
            player.PlayRound();
        return player;
    }

    private static Player Lose(Player player)
    {
        // Takes away exactly the health that is left when the action runs. Dodging is turned off
        // because a dodged blow would leave the home standing and the fail form would not come.
        Battle(player).Run(() => player.Fight.AddHomeHP(-player.Fight.homeData.hp, isApplyDodge: false));
        player.WaitFor<FailPanel>();
        return player;
    }
}
