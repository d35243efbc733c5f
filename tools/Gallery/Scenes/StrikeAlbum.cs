/*
 * Lists pictures of skills whose effect shows on the enemies, the balls or the player's side.
 * `Arm` starts a fight against one of two shared waves and teaches the skill. Boons are pictured
 * right after that, whereas strikes go through `PlayUntil`, which launches volleys until a
 * condition tells that the effect has begun. The short pauses then count from that moment.
 */
namespace Holtane.Gallery;

/// <summary>The skills that act without a projectile, each caught in the middle of its effect.</summary>
internal sealed class StrikeAlbum : Album
{
    private static readonly Wave m_crowd = Wave.Rows(Wave.Boar, 5, 6, 7, 8).AsTargets();

    /// <summary>
    /// Entries give kind, row and column. `Push` aims at the boar in row 4, column 3, so moving
    /// that entry breaks its shot.
    /// </summary>
    private static readonly Wave m_scattered = Wave.Of(
        (Wave.Boar, 4, 3), (Wave.Boar, 5, 1), (Wave.Boar, 5, 6), (Wave.Camel, 7, 0), (Wave.Caterpillar, 7, 5),
        (Wave.Yeti, 8, 3), (Wave.Boar, 9, 1), (Wave.Boar, 10, 6), (Wave.Boar, 3, 7)).AsTargets();

    /// <summary>Skills that only change numbers: they show as they are taken.</summary>
    private static readonly ESkillName[] m_boons =
    [
        ESkillName.SkillTiGuDaoFa, ESkillName.SkillBeiDouZhenFa, ESkillName.SkillDaLiWan, ESkillName.SkillFengWangJiang,
        ESkillName.SkillPoDunShu, ESkillName.SkillZhaoMuLing, ESkillName.SkillShengGuangJianFa, ESkillName.SkillNuQiDaoFa,
        ESkillName.SkillZhanGu, ESkillName.SkillNuQiXinFa,
    ];

    /// <summary>
    /// A boon's picture carries both the number and the name of its skill, so renumbering or
    /// renaming the enum renames the files.
    /// </summary>
    protected override IEnumerable<Shot> Shots =>
    [
        Strike("powder", ESkillName.SkillHeiHuoYao, 1, m_crowd, pause: 0.15f),
        Strike("powder-wide", ESkillName.SkillHeiHuoYao, 5, m_crowd, pause: 0.2f),
        Strike("soul", ESkillName.SkillDuoHunShu, 5, m_scattered, pause: 0.3f),
        Strike("trigrams", ESkillName.SkillBaGuaZhen, 3, m_scattered, pause: 0.25f),
        Strike("talisman-burst", ESkillName.SkillQiBaoFu, 4, m_crowd, pause: 0.15f),
        Strike("shield-shatter", ESkillName.SkillXinPoDunShu, 3, Wave.Of((Wave.Camel, 5, 3), (Wave.Camel, 6, 0)).AsTargets(), pause: 0.12f),
        .. m_boons.Select(skill => new Shot($"boon-{(int)skill}-{skill}", player => Arm(player, skill, 1, m_scattered)) { Pause = 0.25f }),
        new("boon-repair", Repair) { Pause = 0.25f },
        new("strike-chains", player => Arm(player, ESkillName.SkillSuoHunLian, 1, m_scattered).PlayRound(12)),
        new("strike-talismans", Paste),
        new("strike-clones", Split) { Pause = 0.12f },
        new("strike-palm", Push) { Pause = 0.17f },
        new("strike-frost", Freeze) { Pause = 0.4f },
        new("strike-ghost-step", player => Arm(player, ESkillName.SkillYouLingBuFa, 1, m_crowd).Launch(12)) { Pause = 0.75f },
    ];

    /// <summary>
    /// The first damage credited to the skill ends the play, so the skill must be one that deals
    /// damage itself.
    /// </summary>
    private static Shot Strike(string name, ESkillName skill, int level, Wave wave, float pause) =>
        new($"strike-{name}", player => PlayUntil(Arm(player, skill, level, wave), () => player.DamageBy(skill) > 0)) { Pause = pause };

    private static Player Arm(Player player, ESkillName skill, int level, Wave wave)
    {
        player.StartFight(wave).Learn(skill, level);
        return player;
    }

    /// <summary>
    /// Tries angles 12, 17, 22 and so on, one volley a turn, and launches nothing if the condition
    /// already holds. The inner wait also ends when the balls stop moving, so a volley without
    /// effect leads to the next angle. Only the condition ends the loop, so it must be one that
    /// volleys can bring about.
    /// </summary>
    private static void PlayUntil(Player player, Func<bool> hasStruck)
    {
        for (int angle = 12; !hasStruck(); angle += 5)
            player.WaitForTurn().Launch(angle).WaitUntil(() => hasStruck() || player.Fight.State != EFightGameState.BallMove);
    }

    private static void Repair(Player player)
    {
        // Takes 5 health first, with dodging ruled out, so that the repair has a loss to make
        // good. The wait keeps the two effects apart.
        player.StartFight(m_scattered).Run(() => player.Fight.AddHomeHP(-5, isApplyDodge: false));
        player.Wait(2).Run(() => player.Fight.AddSkill(ESkillName.SkillXiuFuKa, out _, 1));
    }

    private static void Split(Player player) => PlayUntil(
        Arm(player, ESkillName.SkillFenShenShu, 5, m_crowd), () => player.Fight.GetDataBallByJob(EBallJob.EnemyChange).Count > 1);

    // A volley may happen to burst every talisman that it pastes.
    private static void Paste(Player player) => Arm(player, ESkillName.SkillQiBaoFu, 1, m_scattered)
        .Run(() => player.Fight.ForEachLiveBrick(brick => brick.AddQiBaoFuCount(1, damageRange: 0)));

    /// <summary>
    /// The brick is looked up before the launch, while it still stands in row 4; its `StartRow`
    /// passing 4 then shows that the palm has pushed it.
    /// </summary>
    private static void Push(Player player)
    {
        var brick = Arm(player, ESkillName.SkillJinGangZhang, 1, m_scattered).BrickAt(4, 3);
        player.Launch(player.AngleTo(brick.posWS)).WaitUntil(() => brick.StartRow > 4);
    }

    /// <summary>
    /// The `with` expression changes a copy, so the other shots keep the shared wave's own pace.
    /// The play ends once the count of limited moves has reached zero.
    /// </summary>
    private static void Freeze(Player player) =>
        Arm(player, ESkillName.SkillHanBingJuJian, 1, m_scattered with { AdvanceEvery = 1 }).Launch()
            .WaitUntil(() => player.Fight.GetLimitMoveCount() == 0);
}
