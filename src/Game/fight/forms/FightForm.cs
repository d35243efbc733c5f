namespace Holtane.Game.Fight;

/// <summary>A form that is shown over the running fight.</summary>
public abstract class FightForm : UGuiFormLogicBase
{
    private readonly List<int> m_timers = [];

    protected static ProcedureFightGame Fight => FightGameUtils.fightGame;

    protected static FightManagerBase Mode => Fight.fightManagerBase;

    /// <summary>The point of this form that lies over a place on the board.</summary>
    protected Vector2 PointOver(Vector2 posWS) => Node.ToLocal(App.GetCurrentScene3DCam()!.WorldToScreen(posWS));

    /// <summary>Runs the action later, unless this opening has ended by then.</summary>
    protected int SetTimeout(Action action, float seconds)
    {
        m_timers.Add(App.timerManager.SetTimeout(action, seconds));
        return m_timers[^1];
    }

    /// <summary>Cancels a timer of <see cref="SetTimeout"/>, which this opening then no longer keeps.</summary>
    protected void ClearTimeout(int id)
    {
        App.timerManager.ClearTimeOut(id);
        m_timers.Remove(id);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        m_timers.ForEach(App.timerManager.ClearTimeOut);
        m_timers.Clear();
    }
}
