/*
 * Decides what follows a defeat. If the fight allows a revival, the form offers it and waits for a
 * choice; otherwise it gives up at once. Giving up marks the fight as over, requests the rewards,
 * and then reports the failure to the mode and shows them.
 */
namespace Holtane.Game.Fight;

/// <summary>The defeat form: it offers a revival while one is left, and otherwise settles the fight, once.</summary>
public sealed partial class FailPanel : FightForm
{
    private bool m_isFightOver;

    private static int PillCount => App.saveSystem.GetItemCount(EItemName.FuHuoDan);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_exitGameBtn.Clicked += Fight.ReturnToMainGame;
        m_relifeBtn.Clicked += () => Busy.Run(OnReLifeBtnClick);
        m_giveUpRelifeBtn.Clicked += GiveUp;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_progressText.Text = Mode.GetFailPanelDes();
        // An empty list hides the shelf until the rewards arrive.
        m_rewardParent.ShowReward([]);
        if (Fight.IsCanRelife())
            OfferRevival();
        else
            GiveUp();
    }

    private void OfferRevival()
    {
        SetFightOver(false);
        string held = $"{PillCount}/{GameSetting.relifeCostFuhuodanCount}";
        m_fuhuodanItemCountText.Text = PillCount > 0 ? held : $"<color=red>{held}</color>";
    }

    private void GiveUp()
    {
        SetFightOver(true);
        // The request is not awaited, so the exit button already shows while it runs.
        RequestServiceReward().Forget();
    }

    private void SetFightOver(bool isOver)
    {
        m_exitGameBtn.Active = m_isFightOver = isOver;
        m_revivalOffer.Active = !isOver;
    }

    // A reply that comes after the player gave up revives nothing: the fight is being settled by then.
    private async Task OnReLifeBtnClick()
    {
        if (PillCount <= 0)
        {
            App.ShowTips("复活丹不足");
            return;
        }
        var reply = await Mode.RelifeFight();
        // The form may have closed during the wait, so its state is tested again before the fight
        // is touched.
        if (!Available || m_isFightOver || !GameUtils.IsRequestSuccess(reply))
            return;
        Fight.OnRelife();
        CloseSelf();
    }

    private async Task RequestServiceReward()
    {
        // A missing reply, or a form closed meanwhile, ends the method before the two steps below.
        if (await Mode.RequestLeaveFightRewarData(isWin: false) is not { } rewards || !Available)
            return;
        Mode.OnFailOrExit(EExitType.Fail);
        m_rewardParent.ShowReward(rewards);
    }
}
