/*
 * Settles a won fight and lets the player leave once that is decided. OnOpen sends the first
 * request; while m_requestServerFail is set, OnUpdate sends another at each interval. A reply
 * shows the rewards and reports the win, and too many failures end in a tip. Either outcome
 * enables the close button, which is off until then.
 */
namespace Holtane.Game.Fight;

/// <summary>The victory form: it settles the fight, asking again while the server does not answer, and shows the gains.</summary>
public sealed partial class VectoryPanel : FightForm
{
    private const int m_maxRequestCount = 10;
    private const float m_requestServerIntervalTimer = 2;

    private int m_currentRequestCount;
    private float m_time;
    private bool m_requestServerFail;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_closeBtn.Clicked += Leave;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        (m_currentRequestCount, m_time) = (0, 0);
        m_closeBtn.Active = false;
        m_rewardParent.ShowReward([]);
        Busy.Run(RequestServiceReward);
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (!m_requestServerFail)
            return;
        m_time += deltaTime;
        if (m_time < m_requestServerIntervalTimer)
            return;
        // Subtracting the interval keeps the overshoot: at 2.03 seconds, 0.03 counts towards the
        // next attempt.
        m_time -= m_requestServerIntervalTimer;
        Busy.Run(RequestServiceReward);
    }

    // A forced sign-out can close the form between two attempts, and must not leave the wait mask up.
    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        SetRetrying(false);
    }

    private async Task RequestServiceReward()
    {
        var rewards = await Mode.RequestLeaveFightRewarData(isWin: true);
        // The form may have closed during the await, and its widgets and the wait mask must then
        // be left alone.
        if (!Available)
            return;
        m_currentRequestCount++;
        // The request from OnOpen counts too, so the ninth null still leads to a retry and the
        // tenth gives up. An empty list is a success, not a failure.
        SetRetrying(rewards is null && m_currentRequestCount < m_maxRequestCount);
        m_closeBtn.Active = !m_requestServerFail;
        if (rewards is not null)
        {
            m_rewardParent.ShowReward(rewards);
            Mode.OnVectory();
        }
        else if (!m_requestServerFail)
        {
            App.ShowTips("网络出小差了,结算失败");
        }
    }

    private void SetRetrying(bool isRetrying)
    {
        // Acting only on a change pairs each Show of the mask with one Hide, however many attempts
        // fail in a row.
        if (isRetrying == m_requestServerFail)
            return;
        m_requestServerFail = isRetrying;
        if (isRetrying)
            App.waitMaskManager.Show();
        else
            App.waitMaskManager.Hide();
    }

    private void Leave()
    {
        CloseSelf();
        Fight.ReturnToMainGame();
    }
}
