namespace Game.Main1;

/// <summary>Blast array: the eight trigrams burst whatever talismans they strike.</summary>
public sealed class SkillQiBaoZhen : RuneSkill<SkillBaGuaZhen, SkillQiBaoFu>
{
    public override void OnTargetSkillHitEnemy(DataBricks brick) => Second?.TriggerQiBaoFuDamage(brick);
}

/// <summary>Powder up the sleeve: a needle's hit may set off black powder.</summary>
public sealed class SkillXiuCangHuoYao : RuneSkill<SkillBaoYuLiHuaZhen, SkillHeiHuoYao>
{
    private const float m_triggerRatio = 0.15f;

    public override void OnTargetSkillHitEnemy(DataBricks brick) =>
        Second?.TriggerHeiHuoYao(Fight.PlayerBall, brick.StartRow, brick.StartCol, isForceTriggerSkill: false, m_triggerRatio);
}

/// <summary>Soul slash: the hand blade reaps souls too, within a limit of its own.</summary>
public sealed class SkillDuoHunZhan : RuneSkill<SkillShouDaoZhan, SkillDuoHunShu>
{
    private const int m_maxKillEnemyCount = 2;

    private int m_currentKillCount;

    public override void OnNewRoundCallBack(OnNewRoundArgs args) => m_currentKillCount = 0;

    public override void OnNewWaveCallBack(OnNewWaveArgs args) => m_currentKillCount = 0;

    public override void OnTargetSkillHitEnemy(DataBricks brick)
    {
        if (m_currentKillCount < m_maxKillEnemyCount && Second?.TriggerDuoHunShu(brick) == true)
            m_currentKillCount++;
    }
}

/// <summary>Phantom thunder: a phantom's hit may let a thunder fish loose.</summary>
public sealed class SkillHuanYingLeiDian : RuneSkill<SkillHuanYingXiangLian, SkillYuLeiShu>
{
    private const float m_triggerRadio = 0.35f;

    public override void OnTargetSkillHitEnemy(DataBricks brick)
    {
        if (Second is { } thunder && Chance.Rules.Value() <= m_triggerRadio)
            thunder.SpawnYuLeiShuEntity(Fight.PlayerBall, brick);
    }
}

/// <summary>Knife clones: each split ball throws one knife, at the first wall that it meets.</summary>
public sealed class SkillDaoFenShen : RuneSkill<SkillFenShenShu, SkillFeiDaoGongFa>
{
    private readonly HashSet<DataBall> m_throwers = [];

    public override void OnStart() => Listen<OnBallHitWallArgs>(OnBallHitWallCallBack);

    public override void OnNewRoundCallBack(OnNewRoundArgs args) => m_throwers.Clear();

    public override void OnNewWaveCallBack(OnNewWaveArgs args) => m_throwers.Clear();

    private void OnBallHitWallCallBack(OnBallHitWallArgs args)
    {
        var ball = args.dataBall;
        if (ball.ballJob == EBallJob.EnemyChange && Second is { } knives && Fight.GetMaxHPBricks() is { } target && m_throwers.Add(ball))
            knives.SpawnFeiDao(ball, target, atkRadio: 1);
    }
}

/// <summary>Chain fist: a fist wave winds a soul chain round each brick that it hits.</summary>
public sealed class SkillSuoHunQuan : RuneSkill<SkillShanBengQuan, SkillSuoHunLian>
{
    public override void OnTargetSkillHitEnemy(DataBricks brick)
    {
        if (Second is not null)
            brick.AddSuoHunLian(1);
    }
}
