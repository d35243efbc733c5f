namespace Game.Main1;

/// <summary>Thunder fish: each hit of the player ball lets one loose, which jumps on to bricks nearby.</summary>
public sealed class SkillYuLeiShu() : ProjectileSkill(Path.EntityYuLeiShuPath, EntityGroup.Default)
{
    private const int m_tanSheRang = 2;
    private const int m_tanSheCount = 3;

    /// <summary>How many cells a fish can jump.</summary>
    public int tanSheRang => m_tanSheRang + WholeBonus(ESkillAttrType.tanSheRang);

    /// <summary>The jumps after a fish's first hit.</summary>
    public int tanSheCount => m_tanSheCount + WholeBonus(ESkillAttrType.reboundCount);

    public override string SkillHitEffectPath() => Path.VFX_ThunderHitPath;

    public override void OnBeforeHitBricks(OnBeforeHitBricksArgs args)
    {
        if (args.dataBall.ballJob == EBallJob.PlayerBall)
            SpawnYuLeiShuEntity(args.dataBall, args.dataBricks);
    }

    /// <summary>Sends one fish from a ball to a brick.</summary>
    public void SpawnYuLeiShuEntity(DataBall dataBall, DataBricks? dataBricks)
    {
        if (dataBricks is not null)
            Launch(new YuLeiShuData(BlowOf(dataBall.attr), dataBall.position, dataBricks, tanSheCount, tanSheRang));
    }
}
