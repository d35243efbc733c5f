namespace Holtane.Game.Skills;

/// <summary>A skill that throws something at the hero. The enemies' turn waits for it, and it ends with its brick.</summary>
public abstract class ThrowingSkill(string vfxPath) : EnemySkillBase
{
    private EntityLogic? m_missile;

    public sealed override void OnLeave()
    {
        base.OnLeave();
        if (m_missile is not null)
            App.Entity.HideEntity(m_missile);
    }

    protected void Throw()
    {
        isAttackFinished = false;
        ReportUse();
        var flight = new EntityFlyGoData(dataBricks.posWS, Fight.playerBallStartPos, vfxPath, OnAttackFinished);
        m_missile = Fight.ShowEntity(Path.EntityFlyGo, flight);
        if (m_missile is null)
            OnAttackFinished();
    }

    protected abstract void Land();

    private void OnAttackFinished()
    {
        m_missile = null;
        isAttackFinished = true;
        Land();
    }
}
