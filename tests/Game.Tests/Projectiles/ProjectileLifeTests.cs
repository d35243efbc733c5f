/*
 * Runs every projectile skill through the rules they share: each deals damage, none holds up a
 * round for good, and their entities and timers end with the skill or the fight. The skills are
 * found by reflection, so a new subclass joins these tests without being listed. Other tests
 * compare a skill's numbers across levels and equipment effects, check the damage formula, and
 * measure the memory that flight allocates. The helpers trigger all skills at once by firing the
 * events they listen to.
 */
namespace Holtane.Game.Tests.Projectiles;

/// <summary>What holds for all projectile skills.</summary>
public class ProjectileLifeTests : ProjectileTest
{
    /// <summary>
    /// The class name of a skill must also be a name in ESkillName; otherwise Enum.Parse throws
    /// here and the whole class fails. The search covers the assembly of ProjectileSkill, so
    /// Misfiring below stays out.
    /// </summary>
    private static readonly ESkillName[] m_skills = [.. typeof(ProjectileSkill).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(ProjectileSkill)))
        .Select(type => Enum.Parse<ESkillName>(type.Name))
        .Order()];

    [Theory]
    [InlineData(1 / 144f, false)]
    [InlineData(1 / 10f, true)]
    public void AllTogetherTheyDealTheirDamageAndEveryRoundEnds(float frameTime, bool isFast)
    {
        BeginWithAllSkills();
        if (isFast)
            Player.Run(Fight.ChangeGameSpeed);
        Player.FrameTime = frameTime;
        Player.PlayRound().PlayRound();

        Assert.All(m_skills, skill => Assert.True(Player.DamageBy(skill) > 0, $"{skill} dealt nothing."));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EntitiesAndTimersEndWithTheirSkillOrTheFight(bool leavesTheFight)
    {
        BeginWithAllSkills();
        Player.Launch().WaitUntil(() => Flying<EntityQiPao>().Count > 0);
        Fire(OnBallHitWallArgs.Create(Minions[^1]));
        Fire(OnDataBallBackToStartPosArgs.Create(Captain));
        Player.Run(leavesTheFight ? Fight.ReturnToMainGame : Fight.RemoveAllSkill);

        // A timer that outlived its skill would launch something some frames later, so looking
        // once right after the removal would not be enough.
        for (int frame = 0; frame < 60; frame++)
        {
            Player.Step();
            Assert.Empty(Flying<Projectile>());
        }
    }

    [Fact]
    public void ALaunchWhoseTemplateIsMissingDoesNotHoldTheRound()
    {
        Begin((5, 3));
        var skill = new Misfiring();
        Player.ExpectError("Missing.prefab", () =>
        {
            skill.Fire();
            // The launch is still pending here and has to hold the round. The next step runs it,
            // it fails on the missing prefab, and the skill must then count as finished all the
            // same.
            Assert.False(skill.IsAttackFinished());
            Player.Step();
        });
        Assert.True(skill.IsAttackFinished());
    }

    [Fact]
    public void DamageIsTheBallsAttackTimesTheBaseValueTimesAllBonuses()
    {
        Begin((5, 3));
        Strengthen(ESkillName.SkillYuLeiShu, ESkillAttrType.attackRatio, 2);
        Captain.attr.AddSkillDamageRadio(0.25f);
        var skill = Learn<SkillYuLeiShu>(level: 2);
        // Bonuses are added up before they multiply: 1 + 0.5 from level 2 + 2 from the
        // strengthening + 0.25 from the ball gives 3.75. The value is taken before the hit because
        // the attack raised in mid-flight must not change the blow.
        float expected = Captain.attack * skill.GetValue() * (1 + 0.5f + 2 + 0.25f);
        Hit(Captain, Player.Bricks[0]);
        Captain.attr.AddAttack(1000);
        Finish(skill);

        Assert.Equal(expected, Player.DamageBy(ESkillName.SkillYuLeiShu), 0.01f);
    }

    [Fact]
    public void EveryLevelAndEveryEquipmentEffectChangesANumberOfItsSkill()
    {
        Begin((5, 3));
        // The part before the first comma of an entry is the number of its skill, which the "D"
        // format yields from the enum value below.
        var entries = TDEffectsConfigTable.dataList.Select(effect => effect.effectContentId).ToLookup(entry => entry.Split(',')[0]);
        foreach (var name in m_skills)
        {
            var levels = Enumerable.Range(1, TDSkillConfigTable.Require((int)name).maxLevel);
            Assert.Distinct(levels.Select(level => NumbersOf(name, level)));
            foreach (string entry in entries[name.ToString("D")])
            {
                // Effects pile up in the equipment manager while the skill is learned anew, so the
                // comparison value is read again for each entry.
                string before = NumbersOf(name, level: 1);
                Fight.equipmentManager.AddQiangHuaSkillAttr(entry);
                Assert.True(before != NumbersOf(name, level: 1), $"{entry} changes nothing.");
            }
        }
    }

    [Fact]
    public void FlightAllocatesNothing()
    {
        Begin((11, 0));
        Strengthen(ESkillName.SkillQiPaoGongFa, ESkillAttrType.triggerRadio, 1);
        Strengthen(ESkillName.SkillShanBengQuan, ESkillAttrType.triggerSkillHitEnemyCount, -5);
        Array.ForEach(m_skills, skill => Player.Learn(skill));
        // Even an idle fight may allocate, so flight is compared with this baseline and not with
        // zero.
        long idle = AllocatedInTenFrames();

        // The first flight sizes the lists of the entities that the second uses again.
        Assert.Equal(idle, new[] { FlyAcrossTheOpenField(), FlyAcrossTheOpenField() }[1]);
    }

    private string NumbersOf(ESkillName name, int level)
    {
        Player.Run(Fight.RemoveAllSkill);
        var skill = Player.Learn(name, level);
        // Reflection picks up int and float properties, so a new one counts without a change here.
        // The attack ratio is no such property and is added by hand.
        var tunables = skill.GetType().GetProperties().Select(property => property.GetValue(skill)).Where(value => value is int or float);
        return string.Join(' ', tunables.Append(skill.GetSkillAttrTypeValue(ESkillAttrType.attackRatio)));
    }

    private long FlyAcrossTheOpenField()
    {
        var far = Player.Bricks[0];
        foreach (var ball in new[] { Captain, Minions[0] })
        {
            ball.position = Fight.playerBallStartPos;
            Fire(OnBeforeHitBricksArgs.Create(new BrickHit(ball, far, 11, 0, EGridEdge.Bottom, Vector2.UnitY, ball.position)));
            Fire(OnDataBallBackToStartPosArgs.Create(ball));
            Fire(OnBallHitWallArgs.Create(ball));
        }
        Fire(FightGameStateArgs.Create(EFightGameState.StartDrag));
        Fire(FightGameStateArgs.Create(EFightGameState.BallMove));
        Player.Step(6);
        // Each skill must have something in the air, or the measurement would miss its flight.
        Assert.Equal(m_skills.Length, Flying<Projectile>().DistinctBy(projectile => projectile.Skill).Count());
        long allocated = AllocatedInTenFrames();
        // The wait lets the entities end so that the next call can use them again, and the new
        // round renews the limits of the skills.
        Player.Wait(3);
        NewRounds();
        return allocated;
    }

    private long AllocatedInTenFrames()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        Player.Step(10);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private void BeginWithAllSkills()
    {
        // Leaves out the cells where row + col is divisible by 3, such as columns 1, 4 and 7 of
        // row 5, so that balls find gaps between the bricks.
        Begin([.. from row in Enumerable.Range(5, 4) from col in Enumerable.Range(0, 8) where (row + col) % 3 > 0 select (row, col)]);
        Array.ForEach(m_skills, skill => Player.Learn(skill, level: 5));
    }

    private sealed class Misfiring() : ProjectileSkill("Assets/Game/Prefabs/FightGame/Missing.prefab")
    {
        public void Fire() => Stagger(1, 0, _ => Launch(new object()));
    }
}
