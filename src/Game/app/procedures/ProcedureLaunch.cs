/*
 * Sets the resource variant from the device language, except in editor resource mode, then starts
 * crash reporting and TDDataManager, and leaves for ProcedureSplash on its first update.
 */
using System.Globalization;

namespace Holtane.Game.Shell;

/// <summary>The entrance: picks the resource variant and starts the reporting services.</summary>
public sealed class ProcedureLaunch : MainGameProcedureBase
{
    protected override void OnEnter(ProcedureOwner owner)
    {
        base.OnEnter(owner);
        if (!App.Settings.EditorResourceMode)
            App.Resource.CurrentVariant = VariantOf(Device.Language);
        App.crashReporter.Init(App.Settings.CrashReportAppId, isDebugMode: !AppConfig.IsRelease);
        TDDataManager.Init();
    }

    protected override void OnUpdate(ProcedureOwner owner, float deltaTime) => owner.ChangeState<ProcedureSplash>();

    /// <summary>
    /// Matches the parts of the culture name: zh-Hant-TW and zh-HK give zh-tw, a bare en gives
    /// en-us, and zh-CN or fr-FR falls through to zh-cn.
    /// </summary>
    private static string VariantOf(CultureInfo language) => language.Name.Split('-') switch
    {
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => "zh-tw",
        ["en", ..] => "en-us",
        ["ko", ..] => "ko-kr",
        _ => "zh-cn",
    };
}
