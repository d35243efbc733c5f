using System.Text.Json;

namespace Holtane.Game.Shell;

/// <summary>The version file of a build with updatable resources.</summary>
public sealed record VersionInfo(
    bool ForceUpdateGame, string? LatestGameVersion, int InternalGameVersion, int InternalResourceVersion, string? UpdatePrefixUri,
    int VersionListLength, int VersionListHashCode, int VersionListZipLength, int VersionListZipHashCode);

/// <summary>Asks where updated resources are. No shipped build has any, and nothing follows this procedure.</summary>
public sealed class ProcedureCheckVersion : MainGameProcedureBase
{
    protected override void OnEnter(ProcedureOwner owner)
    {
        base.OnEnter(owner);
        Listen<WebRequestSuccessEventArgs>(OnWebRequestSuccess);
        App.WebRequest.AddWebRequest(App.Settings.VersionFileAddress, this);
    }

    private void OnWebRequestSuccess(WebRequestSuccessEventArgs args)
    {
        if (args.UserData == this && JsonSerializer.Deserialize<VersionInfo>(args.Response) is { ForceUpdateGame: false } version)
            App.Resource.UpdatePrefixUri = version.UpdatePrefixUri?.Replace('\\', '/');
    }
}
