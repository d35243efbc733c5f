namespace Holtane.Game.Tests.Fight;

internal static class Overhearing
{
    /// <summary>A list that gains a note each time the event is fired from now on.</summary>
    public static List<TNote> Overhear<TEvent, TNote>(this Player player, Func<TEvent, TNote> note) where TEvent : GameEventArgs, new()
    {
        List<TNote> notes = [];
        player.Run(() => App.Event.Subscribe<TEvent>(args => notes.Add(note(args))));
        return notes;
    }

    public static List<string> Popups(this Player player) => player.Overhear((OnShowCommonPopupImgItemArgs popup) => popup.imgPath);

    public static List<EFightGameState> States(this Player player) => player.Overhear((FightGameStateArgs change) => change.fightGameState);

    public static Player Until(this Player player, EFightGameState state)
    {
        player.WaitUntil(() => player.Fight.State == state, what: state.ToString());
        return player;
    }

    /// <summary>Breaks every brick of the wave, and ends the round.</summary>
    public static Player ClearWave(this Player player)
    {
        player.Launch(0).Run(player.Fight.BreakAllBricks);
        return player;
    }
}
