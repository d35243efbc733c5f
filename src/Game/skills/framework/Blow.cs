namespace Holtane.Game.Skills;

/// <summary>What an attack does to each brick that it hits, fixed when the attack is decided.</summary>
public readonly record struct Blow(ESkillName skillName, float damage, DataBallAttr dataBallAttr)
{
    /// <summary>Added to the ball's chance of a critical hit.</summary>
    public float extraBaoJiRadio { get; init; }

    /// <summary>Added to the ball's factor for critical damage.</summary>
    public float extraBaoJiDamageRadio { get; init; }

    /// <summary>Counts the ball's present critical values a second time, as some runes do.</summary>
    public Blow WithDoubledCriticals() =>
        this with { extraBaoJiRadio = dataBallAttr.baoJiRadio, extraBaoJiDamageRadio = dataBallAttr.baoJiDamageRadio };

    /// <summary>Without a position, the blow comes from no side that a brick could guard.</summary>
    public void Hit(DataBricks brick, Vector2 hitPos = default) =>
        brick.Damage(skillName, damage, dataBallAttr, Vector2.Zero, hitPos, extraBaoJiRadio, extraBaoJiDamageRadio);

    public void HitAll(List<DataBricks> bricks)
    {
        foreach (var brick in bricks)
            Hit(brick);
    }
}
