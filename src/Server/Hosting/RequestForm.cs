using System.Globalization;
using System.Text.Json;
using Holtane.Server.Rules;
using Microsoft.AspNetCore.Http;
using Endpoint = Holtane.Data.Wire.Endpoint;

namespace Holtane.Server.Hosting;

/// <summary>
/// The fields of one request, read by their place in the endpoint's declaration.
/// One that is missing, sent twice or malformed refuses the request.
/// </summary>
internal sealed class RequestForm(Endpoint endpoint, IFormCollection form)
{
    public string Optional(string name) => form[name] is [{ } only] ? only : "";

    public string Text(int field) => form[endpoint.Fields[field]] is [{ } only] ? only : throw Malformed();

    public int Int(int field) => Parse(Text(field));

    public bool Flag(int field) => Int(field) switch
    {
        0 => false,
        1 => true,
        _ => throw Malformed(),
    };

    public TEnum Choice<TEnum>(int field)
        where TEnum : struct, Enum
    {
        var choice = (TEnum)Enum.ToObject(typeof(TEnum), Int(field));
        return Enum.IsDefined(choice) ? choice : throw Malformed();
    }

    /// <summary>One or more ids, none of them twice.</summary>
    public int[] Ids(int field)
    {
        int[] ids = [.. Text(field).Split(Endpoint.ListSeparator).Select(Parse)];
        return ids.Distinct().Count() == ids.Length ? ids : throw Malformed();
    }

    public FightReport Report(int field)
    {
        try
        {
            return new FightReport(WireJson.Read<C2S_LeaveFightLevelData>(Text(field)) ?? throw Malformed());
        }
        catch (JsonException)
        {
            throw Malformed();
        }
    }

    private static int Parse(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : throw Malformed();

    private static Refusal Malformed() => new(EReplyCode.BadRequest);
}
