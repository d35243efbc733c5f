namespace Holtane.Game.Skills;

/// <summary>A skill whose effect is a mark that minions' hits leave on bricks, and that adds up there.</summary>
public abstract class MarkSkill : SkillBase
{
    /// <summary>The mark is silent, and stays until the brick's view hands it back.</summary>
    public override Node? ShowSkillEffectObj(Vector2 posWS, Node? parent = null) =>
        IsEffectOpen() ? Fight.PlaceEffect(SkillEffectPath(), posWS, parent) : null;

    public override void OnBeforeHitBricks(OnBeforeHitBricksArgs args)
    {
        if (args.dataBall.ballJob == EBallJob.MinionBall)
            Mark(args.dataBricks, Chance.Rules.Value() < Bonus(ESkillAttrType.triggerRadio) ? 2 : 1);
    }

    protected abstract void Mark(DataBricks brick, int count);

    protected abstract void SetMostMarks(DataBricks brick);

    // Bricks that come later keep the fight's lower limits until the next level.
    protected override void ApplyEquipmentAttr() => Fight.ForEachLiveBrick(SetMostMarks);
}
