namespace Holtane.Game.Screens;

/// <summary>The frame of the outer game: the account's header above, five tabs below, and the chosen tab's page under both.</summary>
public sealed partial class MainPanel : UGuiFormLogicBase
{
    /// <summary>Above a page, which has order 0, and below the canvases inside it.</summary>
    private const int BarOrder = 1;

    private const string NotOpenYet = "功能暂未开启";

    /// <summary>The page that is shown, or opening.</summary>
    private OpenedPage? m_current;

    /// <summary>The page that stays until the current one has opened.</summary>
    private OpenedPage? m_last;

    private MainTab[] Tabs => [m_shopToggle, m_weaponToggle, m_fightToggle, m_forgeToggle, m_giftToggle];

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_shopBtn.Clicked += () => App.ShowTips(NotOpenYet);
        m_testBtn.Clicked += () => App.OpenUIForm(Path.UIForm_TestPanel, UIGroup.MainGame);
        foreach (var tab in Tabs)
        {
            tab.Changed += isOn => OnBottomToggleClick(tab, isOn);
            App.redPointManager.CreateRedPoint(tab.Badge, tab.BadgeCorner);
        }
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_testBtn.Active = m_maskPanelObj.Active = false;
        m_current = m_last = null;
        Listen<OnChangeMainPanelArgs>(args => Tabs.First(tab => tab.Id == args.panelName).IsOn = true);
        Listen<OpenUIFormSuccessEventArgs>(OnOpenUIFormSuccessCallBack);
        Listen<OpenUIFormFailureEventArgs>(OnOpenUIFormFailCallBack);
        ListenToAccount();
        m_header.Open();
        ShowFightTab();
        OnFightLevelIDChangeCallBack();
        HomeBadges.CountAll();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        m_header.Close();
    }

    protected override void OnDepthChanged(int uiGroupDepth, int depthInUIGroup) => Node.SortingOrder = BarOrder;

    private void ShowFightTab()
    {
        if (m_fightToggle.IsOn)
            OnBottomToggleClick(m_fightToggle, isOn: true);
        else
            m_fightToggle.IsOn = true;
    }

    private void OnBottomToggleClick(MainTab tab, bool isOn)
    {
        if (!isOn || tab == m_current?.Tab)
            return;
        if (tab.IsUnlocked)
        {
            OpenPage(tab);
            return;
        }
        App.ShowTips(TDSystemUnlockConfigTable.Require((int)tab.Id).sysUnlockTip);
        m_current?.Tab.IsOn = true;
    }

    private void OpenPage(MainTab tab)
    {
        // A page that is overtaken while it opens is called off, and the one on the screen stays the last.
        if (m_maskPanelObj.Active && m_current is { } overtaken)
            App.UI.CloseUIForm(overtaken.SerialId);
        else
            m_last = m_current;
        m_maskPanelObj.Active = true;
        m_current = new OpenedPage(tab, App.OpenUIForm(tab.PagePath, UIGroup.MainGame));
        App.soundMgr.PlayBtnSound();
    }

    private void OnOpenUIFormSuccessCallBack(OpenUIFormSuccessEventArgs args)
    {
        if (args.AssetName != m_current?.Tab.PagePath)
            return;
        if (m_last is { } last)
            App.UI.CloseUIForm(last.SerialId);
        EndSwitch();
    }

    private void OnOpenUIFormFailCallBack(OpenUIFormFailureEventArgs args)
    {
        if (args.AssetName != m_current?.Tab.PagePath)
            return;
        m_current = m_last;
        m_current?.Tab.IsOn = true;
        EndSwitch();
    }

    private void EndSwitch()
    {
        m_last = null;
        m_maskPanelObj.Active = false;
        m_shopBtn.Active = m_current?.Tab == m_fightToggle;
    }

    private sealed record OpenedPage(MainTab Tab, int SerialId);
}
