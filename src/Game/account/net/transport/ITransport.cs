namespace Holtane.Game.Account;

/// <summary>One request: a GET, or a POST when it has a body.</summary>
/// <param name="Address">Where it goes.</param>
/// <param name="Timeout">How long the whole exchange may take.</param>
/// <param name="SizeLimit">The most bytes that the answer may have.</param>
/// <param name="Body">What is posted.</param>
/// <param name="Fingerprint">The one certificate to accept; empty for any that the system trusts.</param>
public sealed record WebCall(Uri Address, TimeSpan Timeout, int SizeLimit, HttpContent? Body = null, string Fingerprint = "");

/// <summary>Carries requests. It is called, and answers, on the game's thread.</summary>
public interface ITransport : IDisposable
{
    /// <summary>The body of a successful answer; null for every kind of failure.</summary>
    Task<byte[]?> Send(WebCall call);
}
