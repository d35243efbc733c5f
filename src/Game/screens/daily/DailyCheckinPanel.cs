/*
 * Draws the week from the saved sign-in data and sends the claim. A successful claim is not
 * handled here: the change event calls Redraw.
 */
namespace Holtane.Game.Screens;

/// <summary>The week of check-in rewards, one to claim each day.</summary>
public sealed partial class DailyCheckinPanel : ClosableForm
{
    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_signInBtn.Clicked += ReceiveReward;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Listen<OnSignInDataChangeArgs>(_ => Redraw());
        Redraw();
    }

    private void Redraw()
    {
        foreach (var (index, cell) in m_itemList.Index())
        {
            int day = index + 1;
            // The count of claimed days is also the index of the next one: after 2 claims, index 2
            // glows, which is day 3.
            cell.SetData(day, TDDailyCheckConfigTable.GetDailyRewardDataByDay(day), isGlowing: index == App.saveSystem.GetSignInCount());
        }
        bool isDone = App.saveSystem.IsSignInToday();
        m_signInBtn.Caption!.Text = isDone ? "已签到" : "签到";
        GameUtils.SetGray(m_signInBtn, isDone);
    }

    private void ReceiveReward()
    {
        // Asked again on the press, so that a second one gets a toast instead of a request.
        if (App.saveSystem.IsSignInToday())
            App.ShowTips("今天已经签到过了");
        else
            Busy.Run(App.networkUtils.ReceiveSignInReward);
    }
}
