namespace Holtane.Game.Tests.Skills;

/// <summary>Plays with a skill table of its own, so that retuning the shipped one leaves the arithmetic alone.</summary>
public abstract class StrikeTest() : SkillTest(overlay: $"{AppContext.BaseDirectory}/Skills/Fixed")
{
    /// <summary>The base attacks.</summary>
    protected const float Captain = 150, Minion = 50;

    protected static readonly Wave Crowd = Wave.Rows(Wave.Boar, 3, 4, 5, 6, 7).AsTargets();

    /// <summary>Learns a skill with equipment that adds to it from the first level on.</summary>
    protected SkillBase Learn(ESkillName skill, int level = 1, params (ESkillAttrType Kind, float Value)[] equipment)
    {
        foreach (var (kind, value) in equipment)
            Strengthen(skill, kind, value);
        return Player.Learn(skill, level);
    }

    /// <summary>Announces hits on a brick's first cell. The ball itself does no damage.</summary>
    protected void Hit(EBallJob job, DataBricks brick, int times = 1, EGridEdge edge = EGridEdge.Bottom) => Player.Run(() =>
    {
        var hit = new BrickHit(Fight.GetDataBallByJob(job)[0], brick, brick.StartRow, brick.StartCol, edge, Vector2.UnitY, brick.posWS);
        for (int i = 0; i < times; i++)
            App.Event.FireNow(this, OnBeforeHitBricksArgs.Create(hit));
    });

    protected void HitEach(EBallJob job, IEnumerable<DataBricks> bricks) => bricks.ToList().ForEach(brick => Hit(job, brick));

    protected void StopSkills() => Player.Run(Fight.RemoveAllSkill);

    /// <summary>The copies of a pooled effect that are out of their pool.</summary>
    protected Node[] Showing(string path) =>
        [.. Player.Stage.Root.All<Graphic>().Where(effect =>
            effect.IsLive && path.EndsWith($"/{effect.Name}.prefab", StringComparison.Ordinal))];
}
