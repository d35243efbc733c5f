namespace Holtane.Server.Storage;

/// <summary>
/// A stored account that no rule may act on. Every request of it is answered as damaged and changes nothing, so that it is
/// still there for whoever mends it; other accounts go on as before.
/// </summary>
/// <param name="flaw">What is wrong with it, on one line.</param>
internal sealed class DamagedAccount(string id, int tag, string flaw, Exception? cause = null)
    : Exception($"The account {id} (tag {tag}) is damaged, and is left as it is: {flaw}.", cause);
