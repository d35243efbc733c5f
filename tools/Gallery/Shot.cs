namespace Holtane.Gallery;

/// <summary>One scene of the gallery: the name of its picture, and what a player does to get there.</summary>
internal sealed record Shot(string Name, Action<Player> Play)
{
    /// <summary>Starts the game that the scene is played in.</summary>
    public Func<Player> From { get; init; } = Accounts.MidCampaign;

    /// <summary>Seconds that pass before the picture, so that popups have sprung open. Zero catches something in motion.</summary>
    public float Pause { get; init; } = 0.6f;

    /// <summary>Also takes a picture at each moment of the play that calls back, named after the scene and the given part.</summary>
    public Action<Player, Action<string>>? Moments { get; init; }

    /// <summary>Plays the scene in a game of its own and returns the pictures' files, the moments' first.</summary>
    public List<string> Take(string folder)
    {
        using var player = From();
        List<string> files = [];
        Moments?.Invoke(player, part => files.Add(Picture(player, folder, $"{Name}-{part}")));
        Play(player);
        player.Wait(Pause);
        files.Add(Picture(player, folder, Name));
        return files;
    }

    private static string Picture(Player player, string folder, string name)
    {
        string file = System.IO.Path.Combine(folder, $"{name}.png");
        player.Screenshot(file, (int)Screen.Width, (int)Screen.Height);
        return file;
    }
}
