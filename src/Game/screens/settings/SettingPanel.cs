/*
 * Connects the settings dialog to the game: OnInit hooks up the controls, and OnOpen fills them
 * from the current state at each opening. The switches write straight to the sound manager or
 * GameSetting, and ShowSwitches reads the same properties back. Exchange codes are cleaned and
 * checked here before they go to the server.
 */
using SDK;

namespace Holtane.Game.Screens;

/// <summary>Who is playing, the device's switches, and the field for exchange codes ("dui huan ma").</summary>
public sealed partial class SettingPanel : ClosableForm
{
    protected override void OnInit(object? userData)
    {
        // Handlers are added here and not in OnOpen, where each further opening would add them
        // again.
        base.OnInit(userData);
        m_musicToggle.Changed += isOn => App.soundMgr.isMusicOpen = isOn;
        m_soundToggle.Changed += isOn => App.soundMgr.isSoundOpen = isOn;
        m_effectToggle.Changed += isOn => GameSetting.isEffectOpen = isOn;
        m_damageTextToggle.Changed += isOn => GameSetting.isDamageTextOpen = isOn;
        m_zhenDongToggle.Changed += isOn => GameSetting.isZhenDongOpen = isOn;
        m_privateBtn.Clicked += () => App.OpenUIForm(Path.UIForm_PrivatePanel, UIGroup.MainGame);
        m_icpBtn.Clicked += () => SDKUtils.OpenURL(App.Settings.FilingSiteAddress);
        m_copyUserIDBtn.Clicked += CopyUserID;
        m_duiHuanMaGetBtn.Clicked += RequestDuiHuanMaReward;
        // Submitting the field takes the same path as pressing the button.
        m_duiHuanMaInputField.Submitted += RequestDuiHuanMaReward;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Listen<OnLevelExpChangeArgs>(_ => OnLevelExpChangeCallBack());
        // The listener only reports later changes, so the level and experience are drawn once by
        // hand.
        OnLevelExpChangeCallBack();
        ShowSwitches();
        // Without a filing address the button would have nothing to open, so it is hidden.
        m_icpBtn.Active = App.Settings.FilingSiteAddress != "";
        m_versionText.Text = $"版本：v{AppConfig.AppVersion}";
        m_userIDText.Text = $"ID:{GameUtils.TenToSisTeenValue(App.saveSystem.User.tag)}";
        m_userNameText.Text = App.sdkLogin.GetNickName();
        m_headIconImg.ShowAvatar().Forget();
    }

    /// <summary>
    /// SetWithoutNotify keeps the Changed handlers from running and writing back the values just
    /// read.
    /// </summary>
    private void ShowSwitches()
    {
        m_musicToggle.SetWithoutNotify(App.soundMgr.isMusicOpen);
        m_soundToggle.SetWithoutNotify(App.soundMgr.isSoundOpen);
        m_effectToggle.SetWithoutNotify(GameSetting.isEffectOpen);
        m_damageTextToggle.SetWithoutNotify(GameSetting.isDamageTextOpen);
        m_zhenDongToggle.SetWithoutNotify(GameSetting.isZhenDongOpen);
    }

    private void OnLevelExpChangeCallBack()
    {
        m_levelText.Text = $"{App.saveSystem.User.level}级";
        m_expSlider.ShowExperience();
    }

    private void CopyUserID()
    {
        App.ShowTips("内容已复制");
        // Copies the label as shown, including its "ID:" prefix.
        SDKUtils.CopyBuffer(m_userIDText.Text);
    }

    private void RequestDuiHuanMaReward()
    {
        if (Busy.IsBusy)
            return;
        // Case, outer spaces and hyphens don't matter: " ab-12 " is sent as AB12. A field of
        // hyphens alone becomes empty and gets the first message, while a space inside the code
        // fails the letter-or-digit check.
        string code = m_duiHuanMaInputField.Text.ToUpperInvariant().Trim().Replace("-", "");
        if (code == "")
            App.ShowTips("兑换码不能为空");
        else if (!code.All(char.IsAsciiLetterOrDigit))
            App.ShowTips("兑换码格式错误");
        else
            Request(() => App.networkUtils.UseExchange(code), () => App.ShowTips("兑换成功"));
    }
}
