namespace Holtane.Server.Harness;

/// <summary>A temporary folder that is removed with everything in it.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quorrel-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
