/*
 * Gives a minion's hit a chance to send extra balls from the hit point along diagonal directions.
 * OnBeforeHitBricks rolls for the split and its size, and Split derives the doubles' attack and
 * hit limit from the minion that struck.
 */
namespace Game.Main1;

/// <summary>Shadow clones: a minion's hit may send doubles off diagonally, each for one short run.</summary>
public sealed class SkillFenShenShu : SkillBase
{
    private const float ShareOfHits = 0.5f;

    private static readonly float[] m_angleList = [45, 135, 225, 315];
    private static readonly Vector2[] m_moveDirList = [.. m_angleList.Select(angle => Vector2.UnitY.Rotated(angle))];

    public override bool IsCanUseBaoJiRadio() => true;

    public override void OnBeforeHitBricks(OnBeforeHitBricksArgs args)
    {
        if (args.dataBall.ballJob != EBallJob.MinionBall || Chance.Rules.Value() > GetValue() + Bonus(ESkillAttrType.splitRatio))
            return;
        int count = 1 + WholeBonus(ESkillAttrType.spawnCount) + (Chance.Rules.Value() < Bonus(ESkillAttrType.triggerRadio) ? 1 : 0);
        // There are only four directions, so a count of five logs an error and sends off no double
        // at all.
        if (count > m_moveDirList.Length)
            EngineLog.Error("个数超了");
        else
            Split(args.dataBall, args.hitPoint, count);
    }

    private void Split(DataBall minion, Vector2 position, int count)
    {
        float attack = minion.attack * (1 + Bonus(ESkillAttrType.attackRatio) + minion.attr.skillDamageRadio);
        // Rounded up and at least 1: a minion with 5 hits gives doubles with 3, and one with 1
        // still gives 1.
        int hits = Math.Max((int)MathF.Ceiling(minion.attr.maxHitCount * ShareOfHits), 1);
        foreach (var direction in Chance.Rules.Thin([.. m_moveDirList], count))
        {
            Fight.AddEnemyChangeDataBallAndCreateEntity(
                position, direction, attack, hits, Bonus(ESkillAttrType.baoJiRatio), Bonus(ESkillAttrType.baoJiDamageRatio));
        }
        App.soundMgr.PlaySkillFenShenShuSound();
    }
}
