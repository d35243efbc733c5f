/*
 * Handles the five buttons of the equipment dialog. Wearing, removing and resetting end with a
 * toast and close the form, while the two upgrades keep it open and redraw it. Each handler hands
 * Request the call to send and the follow-up that shows its outcome.
 */
namespace Holtane.Game.Screens;

// What the dialog's buttons ask of the server.
public sealed partial class EquipmentDetailInfoPanel
{
    /// <summary>
    /// The gain is worked out in the follow-up, when the piece is already worn; the removal must do
    /// it beforehand.
    /// </summary>
    private void OnWearEquipmentBtnClick() => Request(() => App.networkUtils.WearEquipment(m_equipmentData), () =>
    {
        App.soundMgr.PlayGiftUpgradeSound();
        CloseWith(GameUtils.GetMainAttrStr(m_equipmentData, isAdd: true, isApplyColor: true));
    });

    // The loss is worked out first: back in the bag, the piece is at level 1.
    private void OnRemoveEquipmentBtnClick()
    {
        string loss = GameUtils.GetMainAttrStr(m_equipmentData, isAdd: false, isApplyColor: true);
        Request(() => App.networkUtils.RemoveEquipment(m_equipmentData), () => CloseWith(loss));
    }

    /// <summary>
    /// A rebateQuality of 0 marks a piece that cannot be reset. UpdateBtnState hides the button by
    /// the same test.
    /// </summary>
    private void OnResetEquipmentBtnClick()
    {
        if (m_equipmentData.Quality.rebateQuality == 0)
            App.ShowTips("此装备不能重置");
        else
            Request(() => App.networkUtils.ResetEquipment(m_equipmentData.uid), () => CloseWith("重置成功"));
    }

    private void OnUpgradEquipmentBtnClick() =>
        Upgrade(() => App.networkUtils.UpgradEquipmentPosition(m_equipmentPositionData, m_equipmentData));

    private void OnOneKeyUpgradEquipmentBtnClick() =>
        Upgrade(() => App.networkUtils.OneKeyUpgradEquipmentPosition(m_equipmentPositionData, m_equipmentData));

    /// <summary>
    /// Both upgrades share this path and differ in the request they send. The old attack must be
    /// read before sending, because the toast shows the difference: 120 before and 150 after gives
    /// a gain of 30.
    /// </summary>
    private void Upgrade<TReply>(Func<Task<TReply?>> send) where TReply : S2C_DataBase
    {
        float oldAtk = GameUtils.GetEquipmentTotalAttack(m_equipmentData);
        Request(send, () =>
        {
            // The step may have reached the top level, so buttons and costs are worked out again
            // along with the texts.
            UpdateBtnState();
            UpdateEquipmentInfoText();
            ShowUpgradSuccessTips(oldAtk);
            App.soundMgr.PlayGiftUpgradeSound();
        });
    }

    private void ShowUpgradSuccessTips(float oldAtk)
    {
        float gain = GameUtils.GetEquipmentTotalAttack(m_equipmentData) - oldAtk;
        App.ShowTips(GameUtils.AttackText(m_equipmentData.ServesCaptain, gain, isAdd: true, isApplyColor: true));
    }

    /// <summary>
    /// The toast goes through App rather than the form, which closes right after.
    /// </summary>
    private void CloseWith(string toast)
    {
        App.ShowTips(toast);
        CloseSelf();
    }
}
