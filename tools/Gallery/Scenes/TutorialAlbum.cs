namespace Holtane.Gallery;

/// <summary>The teaching slides that greet a new account.</summary>
internal sealed class TutorialAlbum : Album
{
    protected override IEnumerable<Shot> Shots =>
    [
        new("tutorial-offer", player => Offer(player)) { From = Accounts.Beginner },
        new("tutorial-slide", player => Offer(player).Tap("TeachBtn")) { From = Accounts.Beginner, Pause = 2.4f },
    ];

    private static Player Offer(Player player)
    {
        player.Open<GreenHandChoosePanel>(GreenHandChoosePanel.AssetPath, group: UIGroup.TopPanel);
        return player;
    }
}
