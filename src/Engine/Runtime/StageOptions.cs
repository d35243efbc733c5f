namespace Holtane.Engine;

/// <summary>Everything that the engine takes from its host.</summary>
public sealed record StageOptions
{
    /// <summary>The folders that hold "Assets/"; a file in an earlier one hides the same file in a later one.</summary>
    public IReadOnlyList<string> ContentFolders { get; init; } = [AppContext.BaseDirectory];

    /// <summary>Where preferences, saves and logs are written.</summary>
    public required string DataFolder { get; init; }

    public required IDevice Device { get; init; }

    public required TimeProvider Clock { get; init; }

    public required int Seed { get; init; }

    /// <summary>What the host's audio device pulls from. Without one, nothing is decoded.</summary>
    public Mixer? Mixer { get; init; }
}
