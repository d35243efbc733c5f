namespace Holtane.Game.Shell;

/// <summary>The spinner that blocks input while requests are under way. Every Show is answered by one Hide.</summary>
public sealed class WaitMaskManager
{
    public const string SpinnerPath = "Assets/Game/Arts/CommonUI/img_loading.png";

    private const float DegreesPerSecond = 80;

    private Widget? m_gameObject;
    private Image m_img = null!;
    private int m_timeOutIndex = TimerManager.None;
    private int m_showCount;

    public bool IsShow => m_gameObject is { Active: true };

    /// <summary>With a delay, the mask never appears if every Hide comes first.</summary>
    public void Show(float delayTime = 0)
    {
        m_showCount++;
        if (delayTime <= 0)
            ShowNow();
        else if (m_timeOutIndex == TimerManager.None)
            m_timeOutIndex = App.timerManager.SetTimeout(ShowNow, delayTime);
    }

    public void Hide()
    {
        m_showCount = Math.Max(0, m_showCount - 1);
        if (m_showCount > 0)
            return;
        App.timerManager.ClearTimeOut(m_timeOutIndex);
        m_timeOutIndex = TimerManager.None;
        m_gameObject?.Active = false;
    }

    /// <summary>Holds the mask for as long as <paramref name="work"/> takes, however it ends.</summary>
    public async Task<T> Cover<T>(Task<T> work, float delayTime)
    {
        Show(delayTime);
        try
        {
            return await work;
        }
        finally
        {
            Hide();
        }
    }

    public void OnUpdate(float gameDelta)
    {
        if (IsShow)
            m_img.Rotation -= DegreesPerSecond * gameDelta;
    }

    private void ShowNow() => (m_gameObject ??= App.UI.RootCanvas.Add(Layout())).Active = true;

    private Widget Layout() => new Widget("LoadingMask").Fill().Blocking().Ordered(UGuiGroupHelper.WaitMaskOrder).With(
        new Box("Mask").Fill().Tinted(Color.Black.WithAlpha(0.3f)),
        m_img = new Image("Image").LoadSprite(SpinnerPath, isSetNative: true));
}
