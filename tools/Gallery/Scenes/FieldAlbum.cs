/*
 * Shows a volley at four levels, the aim in a tower fight and a reward fight, and a staged set of
 * effects at two moments. Both effect shots run the same ShowEffects and differ only in their
 * pause.
 */
namespace Holtane.Gallery;

/// <summary>The field in each region, and the effects that every fight has.</summary>
internal sealed class FieldAlbum : Album
{
    private static readonly int[] m_levels = [7, 18, 23, 30];

    protected override IEnumerable<Shot> Shots =>
    [
        .. m_levels.Select(level => new Shot($"field-level-{level}", player => player.StartLevel(level).Launch()) { Pause = 1.3f }),
        new("field-tower", player => player.StartLevel(type: EFightType.ClimbTower).Aim(30)),
        new("field-reward", player => player.StartLevel(type: EFightType.RewardFight).Aim(-50)),
        new("field-effects-early", ShowEffects) { Pause = 0.1f },
        new("field-effects-late", ShowEffects) { Pause = 0.3f },
    ];

    private static void ShowEffects(Player player)
    {
        // The calls below find bricks by these rows and columns, so the two must change together.
        // Cell (9, 1) is left out because a brick is added there.
        player.StartFight(Wave.Of((Wave.Boar, 3, 1), (Wave.Boar, 3, 4), (Wave.Camel, 6, 1), (Wave.Camel, 6, 5), (Wave.Yeti, 11, 3)));
        // One Run starts all the effects together, so both shots show them at the same age.
        player.Run(() =>
        {
            player.BrickAt(3, 1).SetDead(ESkillName.PlayerNormalAttack);
            player.BrickAt(3, 4).AddHp(40);
            player.BrickAt(6, 1).Damage(ESkillName.PlayerNormalAttack, 200, player.Fight.playerBallAttrData);
            player.Fight.AddOneBricks(Wave.Boar, 9, 1);
            player.Fight.PlayEffect(Path.VFX_DebuffPath, player.Fight.GetGridPosition(9, 6), seconds: 2);
            player.Fight.AddHomeHP(-2, isApplyDodge: false);
        });
    }
}
