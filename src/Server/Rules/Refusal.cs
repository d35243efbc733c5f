using System.Diagnostics.CodeAnalysis;

namespace Holtane.Server.Rules;

/// <summary>Ends a request with an error code. Whatever the request had changed until then is dropped.</summary>
internal sealed class Refusal(EReplyCode code, int item = 0) : Exception(code.ToString())
{
    public EReplyCode Code => code;

    /// <summary>The item that is short.</summary>
    public int Item => item;

    public static void Unless([DoesNotReturnIf(false)] bool allowed, EReplyCode code)
    {
        if (!allowed)
            throw new Refusal(code);
    }

    /// <summary>The row that a request names by its id.</summary>
    public static TRow UnlessListed<TRow>(Table<int, TRow> table, int id) where TRow : TableRow =>
        table.Find(id) ?? throw new Refusal(EReplyCode.BadRequest);
}
