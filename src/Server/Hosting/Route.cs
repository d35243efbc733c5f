using Holtane.Server.Rules;

namespace Holtane.Server.Hosting;

/// <summary>An endpoint and the rule that answers it.</summary>
internal sealed record Route(Endpoint Endpoint, Func<Player, RequestForm, S2C_DataBase> Answer)
{
    /// <summary>A rule whose result is the reply's value.</summary>
    public static Route Ask<TReply, TValue>(Endpoint<TReply> endpoint, Func<Player, RequestForm, TValue> rule)
        where TReply : S2C_Reply<TValue>, new()
        where TValue : class =>
        new(endpoint, (player, form) => new TReply { value = rule(player, form) });

    /// <summary>A rule that has nothing to say but that it succeeded.</summary>
    public static Route Tell<TReply>(Endpoint<TReply> endpoint, Action<Player, RequestForm> rule)
        where TReply : S2C_DataBase, new() =>
        new(endpoint, (player, form) =>
        {
            rule(player, form);
            return new TReply();
        });
}
