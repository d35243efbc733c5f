namespace Holtane.Gallery;

/// <summary>One scene of the gallery: the name of its picture, and what a player does to get there.</summary>
internal sealed record Shot(string Name, Action<Player> Play)
{
    /// <summary>Starts the game that the scene is played in.</summary>
    public Func<Player> From { get; init; } = Accounts.MidCampaign;

    /// <summary>Seconds that pass before the picture, so that popups have sprung open. Zero catches something in motion.</summary>
    public float Pause { get; init; } = 0.6f;

    /// <summary>Plays the scene in a game of its own and returns the picture's file.</summary>
    public string Take(string folder)
    {
        using var player = From();
        Play(player);
        player.Wait(Pause);
        string file = System.IO.Path.Combine(folder, $"{Name}.png");
        player.Screenshot(file, (int)Screen.Width, (int)Screen.Height);
        return file;
    }
}
