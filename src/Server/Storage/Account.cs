namespace Holtane.Server.Storage;

/// <summary>One account as a request found it. The request works on this copy, so a refusal has nothing to undo.</summary>
/// <param name="Tag">The player number.</param>
/// <param name="Id">The random id that other players may see.</param>
/// <param name="LastChange">When the account last changed, in unix seconds.</param>
/// <param name="Stored">The state as it was read, to tell whether the request changed it.</param>
internal sealed record Account(int Tag, string Id, long LastChange, byte[] Stored, PlayerState State)
{
    /// <summary>What was typed to sign in and the new token; known only during the sign-in itself.</summary>
    public (string Uid, string Token) SignIn { get; init; }
}
