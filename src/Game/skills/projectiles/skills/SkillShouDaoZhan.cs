namespace Game.Main1;

/// <summary>Hand blade: when the player ball is back, slashes fly from the launch point at the nearest bricks.</summary>
public sealed class SkillShouDaoZhan() : ProjectileSkill(Path.EntityShouDaoZhanPath)
{
    private const float SlashInterval = 0.15f;

    /// <summary>The size of a slash.</summary>
    public float damageRange => 1 + Bonus(ESkillAttrType.damageRange);

    /// <summary>The slashes for each target.</summary>
    public int spawnCount => 1 + WholeBonus(ESkillAttrType.spawnCount);

    public int targetCount => 1 + WholeBonus(ESkillAttrType.maxCount);

    public override void OnStart()
    {
        base.OnStart();
        Listen<OnDataBallBackToStartPosArgs>(OnDataBallBackToStartPosCallBack);
    }

    private void OnDataBallBackToStartPosCallBack(OnDataBallBackToStartPosArgs args)
    {
        if (args.dataBall.ballJob != EBallJob.PlayerBall)
            return;
        var blow = BlowOf(args.dataBall.attr);
        foreach (var target in Fight.GetNearlyBricksList().Take(targetCount))
            Stagger(spawnCount, SlashInterval, _ => Slash(blow, target));
    }

    private void Slash(Blow blow, DataBricks target)
    {
        Launch(new ShouDaoZhanData(blow, target, damageRange));
        App.soundMgr.PlaySkillShouDaoZhanSound();
    }
}
