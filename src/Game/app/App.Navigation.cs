namespace Holtane.Game.Shell;

// Opening forms and changing scenes. Both return at once and finish in a later frame.
public sealed partial class App
{
    /// <summary>By value; the enum's own names would be made anew at each opening.</summary>
    private static readonly string[] m_groupNames = Enum.GetNames<UIGroup>();

    private TopMask m_topMask = null!;

    public static ProcedureOwner CurrentProcedureOwner { get; internal set; } = null!;

    /// <summary>The cameras of the game scene that was loaded last, which may be gone by now.</summary>
    public static CameraGroup? cameraGroup { get; internal set; }

    /// <summary>The top mask is up, so no touch reaches a form.</summary>
    public static bool IsInputBlocked => Mono.m_topMask is { IsUp: true };

    /// <summary>Returns the opening's serial id. Input is blocked until the form is open.</summary>
    public static int OpenUIForm(string uiFormAssetName, UIGroup uiGroup, object? userData = null)
    {
        int serialId = UI.OpenUIForm(uiFormAssetName, m_groupNames[(int)uiGroup], userData);
        if (serialId != -1)
            ShowHiddleTopMask(true);
        return serialId;
    }

    /// <summary>Shows a toast.</summary>
    public static void ShowTips(string msg) => Event.FireNow(Mono, ShowTipsArgs.Create(msg));

    public static void ChangeScene(IChangeSceneData data) =>
        ((MainGameProcedureBase)CurrentProcedureOwner.CurrentState!).ChangeScene(data);

    public static Camera? GetCurrentScene3DCam() => cameraGroup is { Exists: true } group ? group.Camera3D : null;

    public static Camera? GetCurrentSceneUICam() => cameraGroup is { Exists: true } group ? group.CameraUI : null;

    /// <summary>Raises or lowers the top mask once.</summary>
    public static void ShowHiddleTopMask(bool isShow) => Mono.m_topMask.Count(isShow ? 1 : -1);

    private static void OnOpeningEnded(FrameworkEventArgs args)
    {
        ShowHiddleTopMask(false);
        if (args is OpenUIFormSuccessEventArgs)
            CloseEarlierCopies(Template.Key(args.AssetName), args.UserData);
    }

    /// <summary>
    /// A form is open once for the same thing. A second tap, a late reply or a guide's press beneath it may ask for it again
    /// while it is open or on its way, and the newest takes the place of the others. News of other things still stacks.
    /// </summary>
    private static void CloseEarlierCopies(string assetName, object? userData)
    {
        while (OldestCopy(assetName, userData) is ({ } oldest, > 1))
            UI.CloseUIForm(oldest);
    }

    // Loops by index, since a form that opens in a fight makes no garbage.
    private static (UIFormLogic? Oldest, int Count) OldestCopy(string assetName, object? userData)
    {
        (UIFormLogic? oldest, int count) = (null, 0);
        foreach (string groupName in m_groupNames)
        {
            var forms = UI.GetUIGroup(groupName)?.Forms ?? [];
            for (int i = 0; i < forms.Count; i++)
            {
                if (forms[i] is not UGuiFormLogicBase form || form.AssetName != assetName || !Equals(form.OpenedWith, userData))
                    continue;
                count++;
                if (oldest is null || form.SerialId < oldest.SerialId)
                    oldest = form;
            }
        }
        return (oldest, count);
    }
}
