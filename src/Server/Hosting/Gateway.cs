/*
 * Takes each HTTP request from the web host, finds its route by path and answers in JSON. A POST
 * to a known path has its form read, then Serve runs inside the store's Run: it finds the account,
 * builds a Player around it, calls the route's rule and saves. Refusals and failures become
 * replies with a code, sent with the usual HTTP status 200, so only an unknown path or method gets
 * 404. The two notice paths answer a GET without touching the store.
 */
using System.Net.Mime;
using System.Text.Json;
using Holtane.Server.Rules;
using Holtane.Server.Storage;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Endpoint = Holtane.Data.Wire.Endpoint;

namespace Holtane.Server.Hosting;

/// <summary>Turns HTTP requests into work for the store, and every outcome into a reply with a code.</summary>
internal sealed class Gateway(World world, Store store, string dataFolder, ILogger log)
{
    /// <summary>
    /// At most 16 fields of up to 131,072 characters each; ReadForm turns a breach into BadRequest.
    /// </summary>
    private static readonly FormOptions FormLimits = new() { ValueCountLimit = 16, ValueLengthLimit = 128 * 1024 };

    public async Task Handle(HttpContext http)
    {
        var path = http.Request.Path.Value ?? "";
        if (HttpMethods.IsPost(http.Request.Method) && Routes.ByPath.TryGetValue(path, out var route))
            await Send(http.Response, await Answer(route, http.Request));
        else if (HttpMethods.IsGet(http.Request.Method) && path is S2C_NoticeData.TapPath or S2C_NoticeData.DevPath)
            await Send(http.Response, world.Settings.Notice);
        else
            http.Response.StatusCode = StatusCodes.Status404NotFound;
    }

    private async Task<S2C_DataBase> Answer(Route route, HttpRequest request)
    {
        try
        {
            // The whole body is read before the store's work begins, so a slow sender does not
            // hold that work up.
            var form = new RequestForm(route.Endpoint, await ReadForm(request));
            return await store.Run(database => Serve(route, form, database));
        }
        catch (Refusal refusal)
        {
            // A refusal is an expected outcome, so it is not logged. The item, such as the one
            // ItemShort names, travels in extra.
            return new S2C_DataBase { code = (int)refusal.Code, des = refusal.Message, extra = refusal.Item };
        }
        catch (DamagedAccount damage)
        {
            // Such an account is refused at every request until someone mends it: a line each says which and why, and the
            // stack trace would say nothing more.
            log.LogWarning("Request {Path} refused: {Damage}", route.Endpoint.Path, damage.Message);
            return new S2C_DataBase { code = (int)EReplyCode.SaveDamaged, des = nameof(EReplyCode.SaveDamaged) };
        }
        catch (Exception failure)
        {
            log.LogError(failure, "Request {Path} failed", route.Endpoint.Path);
            // The order decides the code: unreadable data or a corrupt database first, then a full
            // disk, then ServerError for the rest. An InvalidDataException from a bad form does
            // not arrive here, because ReadForm has already made it a Refusal.
            var code = failure is InvalidDataException or SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_CORRUPT }
                ? EReplyCode.SaveDamaged
                : FullDisk.Caused(failure, dataFolder) ? EReplyCode.DiskFull : EReplyCode.ServerError;
            return new S2C_DataBase { code = (int)code, des = code.ToString() };
        }
    }

    private S2C_DataBase Serve(Route route, RequestForm form, Database database)
    {
        var accounts = new Accounts(database);
        // Login is the one endpoint that takes no earlier sign-in. Its four fields are used up
        // here, so its rule in Routes needs no form. Elsewhere a missing account or token field
        // reads as "", and an account that is not found means SignedOut.
        var account = route.Endpoint == Endpoints.Login
            ? AccountRules.Admit(world, accounts, uid: form.Text(0), code: form.Text(1), token: form.Text(2), type: form.Text(3))
            : accounts.SignedIn(form.Optional(Endpoint.AccountField), form.Optional(Endpoint.TokenField))
                ?? throw new Refusal(EReplyCode.SignedOut);
        Refusal.Unless(world.Settings.Cheats || !route.Endpoint.IsCheat, EReplyCode.CheatsOff);

        var player = new Player(world, account, new Climbs(database));
        var reply = route.Answer(player, form);
        // Collected after the rule has run, so it carries the progress that this very request
        // made. Save comes last, and a rule that throws skips it.
        reply.trigger = player.Achievements.Trigger();
        accounts.Save(account, player.Now);
        return reply;
    }

    // The framework would also read a multipart form, with files; the game never sends one.
    private static bool IsPlainForm(HttpRequest request) => request.HasFormContentType
        && request.ContentType!.StartsWith(MediaTypeNames.Application.FormUrlEncoded, StringComparison.OrdinalIgnoreCase);

    private static async Task<IFormCollection> ReadForm(HttpRequest request)
    {
        // An empty form is not refused here: an endpoint that needs a field refuses when Text
        // finds it missing.
        if (!IsPlainForm(request))
            return FormCollection.Empty;
        try
        {
            return await request.ReadFormAsync(FormLimits);
        }
        catch (Exception failure)
            when (failure is IOException or InvalidDataException or NotSupportedException or OperationCanceledException)
        {
            throw new Refusal(EReplyCode.BadRequest);
        }
    }

    private static async Task Send(HttpResponse response, object record)
    {
        // Serialises by the runtime type, so that a derived reply's own fields are written as
        // well. Having all the bytes first gives the exact ContentLength.
        var body = JsonSerializer.SerializeToUtf8Bytes(record, record.GetType(), WireJson.Options);
        response.ContentType = "application/json; charset=utf-8";
        response.ContentLength = body.Length;
        await response.Body.WriteAsync(body);
    }
}
