/*
 * Lists one picture for each projectile attack, all fought against the same pattern of targets.
 * `Attack` starts the fight, teaches the skill and runs the shot's own play, which ends at a
 * recognisable moment: the launch, the appearance of a projectile or the first damage. The shot's
 * pause counts from that moment, so the two must be tuned together.
 */
namespace Holtane.Gallery;

/// <summary>Each projectile skill in the middle of its attack.</summary>
internal sealed class ProjectileAlbum : Album
{
    /// <summary>
    /// "phantoms" and "orb-charge" count their pause from the launch itself, while "fish" first
    /// waits until at least three of its entities are shown.
    /// </summary>
    protected override IEnumerable<Shot> Shots =>
    [
        Attack("needles", ESkillName.SkillBaoYuLiHuaZhen, level: 2, player => AfterLaunchOf<EntityNeedle>(player), 0.22f),
        Attack("slash", ESkillName.SkillShouDaoZhan, level: 5, player => AfterLaunchOf<EntityShouDaoZhan>(player), 0.45f),
        Attack("phantoms", ESkillName.SkillHuanYingXiangLian, level: 5, player => player.Launch(-62), 0.55f),
        Attack("fish", ESkillName.SkillYuLeiShu, level: 4, player =>
            player.Launch().WaitUntil(() => App.Entity.Shown.OfType<EntityYuLeiShu>().Count() > 2), 0.25f),
        Attack("knives", ESkillName.SkillFeiDaoGongFa, level: 1, player => AfterLaunchOf<EntityFeiDao>(player, -62), 0.85f),
        Attack("boomerang", ESkillName.SkillHuiXuanBiao, level: 5, player => AfterLaunchOf<EntityHuiXuanBiao>(player), 0.8f),
        Attack("bubbles", ESkillName.SkillQiPaoGongFa, level: 5, player => AfterBurstOf(player, ESkillName.SkillQiPaoGongFa), 0.1f),
        Attack("staff", ESkillName.SkillDaGouGunFa, level: 1, player => AfterLaunchOf<EntityDaGouGunFa>(player), 0.2f),
        Attack("fist", ESkillName.SkillShanBengQuan, level: 5, player => AfterLaunchOf<EntityShanBengQuan>(player), 0.35f),
        Attack("orb-charge", ESkillName.SkillYuanQiDan, level: 1, player => player.PlayRound().Launch(20), 1.05f),
        Attack("orb-burst", ESkillName.SkillYuanQiDan, level: 4, player =>
            AfterBurstOf(player.PlayRound(), ESkillName.SkillYuanQiDan), 0.16f),
    ];

    /// <summary>
    /// The remainder leaves gaps that shift from row to row: row 5 fills columns 0, 1, 3, 5 and 6,
    /// row 6 fills 0, 2, 3, 5 and 7. Row 7 stays empty.
    /// </summary>
    private static Wave Targets => Wave.Of(
        [.. from row in (int[])[5, 6, 8, 9, 10] from col in Enumerable.Range(0, 8) where (row + 2 * col) % 5 < 3
            select (Wave.Boar, row, col)]).AsTargets();

    private static Shot Attack(string name, ESkillName skill, int level, Action<Player> play, float pause) =>
        new($"projectile-{name}", player =>
    {
        player.StartFight(Targets).Learn(skill, level);
        play(player);
    })
    { Pause = pause };

    /// <summary>
    /// Waiting for a `T` among the shown entities starts the pause at its appearance, however long
    /// the balls travel before it.
    /// </summary>
    private static void AfterLaunchOf<T>(Player player, float angle = 8) where T : Projectile =>
        player.Launch(angle).WaitUntil(() => App.Entity.Shown.OfType<T>().Any());

    private static void AfterBurstOf(Player player, ESkillName skill) => player.Launch().WaitUntil(() => player.DamageBy(skill) > 0);
}
