using System.Globalization;

namespace Holtane.Data.Wire;

/// <summary>One path of the game server and the form fields it takes after "account" and "token".</summary>
public abstract class Endpoint(string path, string[] fields)
{
    public const string BasePath = "/game";
    public const string AccountField = "account";
    public const string TokenField = "token";
    public const char ListSeparator = ';';

    /// <summary>What follows the server's base address, as "/level/enter_game".</summary>
    public string Path => path;

    public IReadOnlyList<string> Fields => fields;

    public bool IsCheat => path.Contains("/gm_", StringComparison.Ordinal);

    /// <summary>
    /// Builds the request form from one value per field. Flags go as 1 or 0, enumerations as their number and
    /// lists joined with ";". The sign-in has no <paramref name="user"/> yet.
    /// </summary>
    public List<KeyValuePair<string, string>> Form(S2C_UserInfo? user, params object[] values)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(values.Length, fields.Length);
        List<KeyValuePair<string, string>> form =
            user is null ? [] : [new(AccountField, user.account), new(TokenField, user.token)];
        form.AddRange(fields.Zip(values, (field, value) => KeyValuePair.Create(field, Text(value))));
        return form;
    }

    public override string ToString() => path;

    private static string Text(object value) => value switch
    {
        string text => text,
        bool flag => flag ? "1" : "0",
        Enum choice => choice.ToString("D"),
        System.Collections.IEnumerable list => string.Join(ListSeparator, list.Cast<object>().Select(Text)),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}

/// <summary>An endpoint that answers with a <typeparamref name="TReply"/>.</summary>
public sealed class Endpoint<TReply>(string path, params string[] fields) : Endpoint(path, fields)
    where TReply : S2C_DataBase;
