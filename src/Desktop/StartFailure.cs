namespace Holtane.Desktop;

/// <summary>The program cannot run on this machine as it is. The message tells the player what to do about it.</summary>
public sealed class StartFailure(string message) : Exception(message);
