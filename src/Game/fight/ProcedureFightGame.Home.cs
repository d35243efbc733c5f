/*
 * Keeps the home line's hit points and ends the fight when they run out. An advancing round calls
 * LetBricksReachHome, which goes through AddHomeHP to ChangeHomeHP; at zero the result is marked
 * lost and the state machine is told. ResetHome must run before bonuses are applied, since they
 * write into homeData.
 */
using System.Globalization;

namespace Holtane.Game.Fight;

// The home line: what hurts it, defeat and revival.
public sealed partial class ProcedureFightGame
{
    private const int RevivalPushRows = 6;

    private int m_relifeCount;

    public HomeData homeData { get; private set; } = null!;

    /// <summary>Heals without limit, or takes hit points; the fight is lost when none are left.</summary>
    public void AddHomeHP(int hp, bool isApplyDodge)
    {
        // The roll stands first, so it is made even for heals and for hits that cannot be dodged.
        bool isDodged = Chance.Rules.Value() < homeData.dodgeRadio && isApplyDodge && hp < 0;
        if (isDodged)
            ShowPopup(playerBallStartPos, Path.Img_DodgePath);
        else
            ChangeHomeHP(hp);
        if (homeData.hp > 0)
            return;
        resultData.isWin = false;
        fightGameFSM?.OnFightFinished();
    }

    /// <summary>A brick reaches home: a boss takes everything and cannot be dodged, any other one hit point.</summary>
    public void ReduceHomeHP(DataBricks brick) => AddHomeHP(brick.isBoss ? -homeData.hp : -1, isApplyDodge: !brick.isBoss);

    public bool IsCanRelife() => m_relifeCount < fightManagerBase.ReliftMaxCount();

    public void OnRelife()
    {
        if (!IsCanRelife())
        {
            App.ShowTips("复活次数已达上限");
            return;
        }
        m_relifeCount++;
        fightGameFSM?.Relife();
        homeData.Relife();
        // A negative count moves the bricks back up, away from home.
        MoveAllBricksDown(-RevivalPushRows, out _);
    }

    private void ResetHome()
    {
        m_relifeCount = 0;
        homeData = new HomeData();
    }

    private void ChangeHomeHP(int change)
    {
        homeData.hp = Math.Max(0, homeData.hp + change);
        if (change >= 0)
            return;
        if (GameSetting.isZhenDongOpen)
            SDK.SDKUtils.Vibrate();
        App.soundMgr.PlayHitHomeSound();
        string text = change.ToString(CultureInfo.InvariantCulture);
        App.Event.FireNow(this, ShowSkillTipsArgs.Create((text, playerBallStartPos, false, false, false, true, false)));
    }

    private void LetBricksReachHome(int depth)
    {
        // Losses are summed so that one dodge roll covers them all: three bricks of attack 2 make
        // a single hit of 6. A boss ends the walk and the sum is dropped, since it takes every hit
        // point anyway.
        int loss = 0;
        // Reverse copies the matches before the first is killed, so SetDead may change the list
        // during the walk.
        foreach (var brick in m_allDataBricksList.Where(brick => !brick.isStop && brick.StartRow < depth).Reverse())
        {
            if (brick.isBoss)
            {
                ReduceHomeHP(brick);
                return;
            }
            brick.SetDead(ESkillName.HitHome);
            loss += fightManagerBase.GetSmallEnemyAttack();
        }
        if (loss > 0)
            AddHomeHP(-loss, isApplyDodge: true);
    }
}
