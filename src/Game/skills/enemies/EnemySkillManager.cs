namespace Holtane.Game.Skills;

/// <summary>Makes a brick's skill, if its kind has one, and passes the fight's hooks on to it.</summary>
public sealed class EnemySkillManager
{
    // The round's hooks are made with the manager as the wave loads, rather than at the first round that calls them.
    private readonly Action<EnemySkillBase, OnNewRoundArgs> m_newRound = static (skill, args) => skill.OnNewRound(args);
    private readonly Action<EnemySkillBase, int> m_movingDown = static (skill, _) => skill.OnMoveDownSameFrame();
    private readonly Action<EnemySkillBase, int> m_movedDown = static (skill, _) => skill.OnMoveDownFinished();
    private EnemySkillBase? m_skill;

    public void OnStar(DataBricks brick)
    {
        if (brick.config.skillID == 0)
            return;
        m_skill = SkillClasses.Create<EnemySkillBase>((EEnemySkillName)brick.config.skillID);
        m_skill?.OnStart(brick);
    }

    public static bool IsEnterScreen(EnemySkillBase? skill) =>
        skill is null || FightGameUtils.fightGame.IsInFightScreen(skill.dataBricks.StartRow);

    public bool IsAllSkillAttackFinished() => m_skill?.IsAttackFinished() ?? true;

    public void OnNewRoundCallBack(OnNewRoundArgs args) =>
        CallOnScreen(args, m_newRound, "EnemySkillManager OnNewRoundCallBackError:");

    public void OnNewWaveCallBack(OnNewWaveArgs args) =>
        CallOnScreen(args, static (skill, args) => skill.OnNewWave(args), "EnemySkillManager OnNewWaveCallBack Error:");

    public void OnMoveDownWithSameFrame() =>
        CallOnScreen(0, m_movingDown, "EnemySkillManager OnMoveDownWithSameFrame:");

    public void OnMoveDownFinished() =>
        CallOnScreen(0, m_movedDown, "EnemySkillManager OnMoveDownFinished:");

    public void OnUpdate(float gameDelta)
    {
        if (m_skill is not null)
            SkillClasses.Call(m_skill, gameDelta, static (skill, delta) => skill.OnUpdate(delta), "OnEnemySkillUpdate Error:");
    }

    public void OnLeave()
    {
        Call(skill => skill.OnLeave(), "EnemySkillManager OnLeave Error:");
        m_skill = null;
    }

    /// <summary>The hooks are static and take their argument apart, since every brick hears each of them.</summary>
    private void CallOnScreen<TArgument>(TArgument argument, Action<EnemySkillBase, TArgument> hook, string errorPrefix)
    {
        if (m_skill is not null && IsEnterScreen(m_skill))
            SkillClasses.Call(m_skill, argument, hook, errorPrefix);
    }

    private void Call(Action<EnemySkillBase> hook, string errorPrefix)
    {
        if (m_skill is not null)
            SkillClasses.Call(m_skill, hook, static (skill, hook) => hook(skill), errorPrefix);
    }
}
