namespace Holtane.Game.Fight;

/// <summary>The numbers that shape the hits of one kind of ball.</summary>
public sealed class DataBallAttr(
    EBallJob job, float attack, float baoJiRadio, float baoJiDamageRadio, int maxHitCount,
    float huDunDamageRadio = 0, float skillDamageRadio = 0)
{
    public EBallJob job { get; set; } = job;

    public Attr attack { get; private set; } = new(EPlayerAttrType.Attack, attack);

    /// <summary>The chance of a critical hit.</summary>
    public float baoJiRadio { get; set; } = baoJiRadio;

    /// <summary>The damage factor of a critical hit.</summary>
    public float baoJiDamageRadio { get; set; } = baoJiDamageRadio;

    /// <summary>The brick hits after which a ball returns.</summary>
    public int maxHitCount { get; set; } = maxHitCount;

    /// <summary>The extra damage of minion hits on shielded bricks.</summary>
    public float huDunDamageRadio { get; set; } = huDunDamageRadio;

    /// <summary>The chance that a normal attack breaks a whole shield.</summary>
    public float poDunRatio { get; set; }

    /// <summary>The extra damage for each soul chain on a brick.</summary>
    public float suoHunLianDamageRadio { get; set; }

    /// <summary>How often in a run a ball bounces off the bottom wall.</summary>
    public float cantDeadCount { get; set; }

    /// <summary>The damage factor of a seven-treasure burst.</summary>
    public Attr qiBaoFuDamageRadio { get; private set; } = new(EPlayerAttrType.QiBaoFuDamageRadio, 0);

    /// <summary>Added to the damage factor of the skills that these balls set off.</summary>
    public float skillDamageRadio { get; set; } = skillDamageRadio;

    public static DataBallAttr ForPlayer() => new(
        EBallJob.PlayerBall, GameSetting.playerBallInitAttack, GameSetting.playerBallInitCritRate,
        GameSetting.playerBallInitCritDamage, GameSetting.playerBallInitAtkMax);

    public static DataBallAttr ForMinions() => new(
        EBallJob.MinionBall, GameSetting.minionBallInitAttack, GameSetting.minionBallInitCritRate,
        GameSetting.minionBallInitCritDamage, GameSetting.minionBallInitAtkMax);

    public DataBallAttr DeepCopy()
    {
        var copy = (DataBallAttr)MemberwiseClone();
        copy.attack = attack.Copy();
        copy.qiBaoFuDamageRadio = qiBaoFuDamageRadio.Copy();
        return copy;
    }

    public void AddAttack(float value) => attack.baseValue += value;

    public void AddAttackRadio(float value) => attack.bufferRatio += value;

    public void AddQiBaoFuDamageRadio(float value) => qiBaoFuDamageRadio.baseValue += value;

    public void UpdateQiBaoFuDamageRadio(float value) => qiBaoFuDamageRadio.baseValue = value;

    public void AddBaoJiRadio(float value) => baoJiRadio += value;

    public void AddBaoJiDamageRadio(float value) => baoJiDamageRadio += value;

    public void AddHuDunDamageRadio(float value) => huDunDamageRadio += value;

    public void AddPoDunRatio(float value) => poDunRatio += value;

    public void AddSkillDamageRadio(float value) => skillDamageRadio += value;

    public void AddMaxHitCount(int count) => maxHitCount += count;

    public void AddCantDeadCount(int count) => cantDeadCount += count;

    public void UpdatePoDunRatio(float value) => poDunRatio = value;

    public void UpdateSuoHunLianDamageRadio(float value) => suoHunLianDamageRadio = value;

    public void UpdateCantDeadCount(int count) => cantDeadCount = count;
}
