namespace Holtane.Game.Shell;

/// <summary>The base of every form: it fills the screen, stacks in its group, clicks and closes. Overrides call the base first.</summary>
public abstract class UGuiFormLogicBase : UIFormLogic
{
    /// <summary>Sorting orders from one form of a group to the next, which leaves room for a form's inner canvases.</summary>
    public const int DepthFactor = 10;

    private const float ClickSoundDelay = 1;
    private const float FadeOutSeconds = 0.5f;

    /// <summary>Fade out on closing. Every opening clears it, so a form that wants the fade sets it afterwards.</summary>
    protected bool m_isUseShowHiddleAni = true;

    public int OriginalDepth { get; private set; }

    public int Depth => Node.SortingOrder ?? 0;

    /// <summary>Not open now.</summary>
    public bool hasDestroy => !Available;

    public bool uiformIsClosing { get; private set; }

    /// <summary>What this opening is about; null while closed.</summary>
    public object? OpenedWith { get; private set; }

    /// <summary>Guards the form's requests: <c>Busy.Run(async () => ...)</c>.</summary>
    protected BusyFlag Busy { get; } = new();

    public virtual void CloseSelf(object? userData = null)
    {
        if (uiformIsClosing || !Available)
            return;
        uiformIsClosing = true;
        if (m_isUseShowHiddleAni)
            FadeOut().Then(() => App.UI.CloseUIForm(this, userData));
        else
            App.UI.CloseUIForm(this, userData);
    }

    protected override void OnInit(object? userData)
    {
        Node.SortingOrder = OriginalDepth = Depth;
        Widget.Fill();
        App.timerManager.SetTimeout(AddClickSound, ClickSoundDelay);
    }

    protected override void OnOpen(object? userData)
    {
        OpenedWith = userData;
        m_isUseShowHiddleAni = false;
        Node.Interactable = true;
        Node.Alpha = 1;
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        OpenedWith = null;
        Node.Interactable = false;
        Node.KillTweens();
        uiformIsClosing = false;
    }

    protected override void OnDepthChanged(int uiGroupDepth, int depthInUIGroup)
    {
        int shift = uiGroupDepth * UGuiGroupHelper.DepthFactor + depthInUIGroup * DepthFactor + OriginalDepth - Depth;
        if (shift != 0)
            ShiftSortingOrder(Node, shift);
    }

    // A walk by index, since forms are raised and lowered in the middle of a fight.
    private static void ShiftSortingOrder(Node node, int shift)
    {
        node.SortingOrder += shift;
        for (int i = 0; i < node.Children.Count; i++)
            ShiftSortingOrder(node.Children[i], shift);
    }

    /// <summary>Sends a request under <see cref="Busy"/>. Its success is acted on only while this same opening lasts.</summary>
    protected void Request<TReply>(Func<Task<TReply?>> send, Action succeeded) where TReply : S2C_DataBase => Busy.Run(async () =>
    {
        int opening = SerialId;
        if (GameUtils.IsRequestSuccess(await send()) && Available && SerialId == opening)
            succeeded();
    });

    private Tween FadeOut()
    {
        Node.KillTweens();
        return Node.FadeTo(0, FadeOutSeconds).Eased(Ease.Linear);
    }

    private void AddClickSound() => AddClickSound(Node);

    // A walk by index, since most forms in a fight have no button and their sounds should cost nothing then.
    private static void AddClickSound(Node node)
    {
        if (node.Get<Button>() is { } button)
            button.ClickSound = App.soundMgr.ButtonSound;
        for (int i = 0; i < node.Children.Count; i++)
            AddClickSound(node.Children[i]);
    }
}
