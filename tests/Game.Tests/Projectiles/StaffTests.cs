/*
 * Tests the staff skill, whose sweep strikes all bricks of the row that was hit. One test checks
 * the place, mirroring and damage of a single sweep. The other plays a string of hits, waits and
 * new rounds and counts the sweeps by row to check cooling and limits.
 */
namespace Holtane.Game.Tests.Projectiles;

public class StaffTests : ProjectileTest
{
    [Theory]
    [InlineData(3, 5.6f, 1, 0)]
    [InlineData(4, 3.6f, -1, 1)]
    public void ASweepHitsTheWholeRowAndComesFromTheSideOfTheHit(int col, float x, float mirror, int comboChance)
    {
        Begin((2, 0), (2, 3), (2, 4), (2, 7), (3, 3));
        Strengthen(ESkillName.SkillDaGouGunFa, ESkillAttrType.triggerRadio, comboChance);
        var skill = Learn<SkillDaGouGunFa>();
        Hit(Captain, Player.BrickAt(2, col));
        Player.Wait(0.25f);
        var sweep = Assert.Single(Flying<EntityDaGouGunFa>());
        Assert.Equal((new Vector2(x, 3), mirror), (sweep.Node.Position, sweep.Node.Scale.X));
        // The node stands at 5.6 or 3.6 depending on the side, but the picture must end up in the
        // middle of the field both times.
        Assert.Equal(4.8f, sweep.Node.Find("Picture")!.WorldPosition.X, 0.001f);

        Assert.Equal(0.75f, Finish(skill), 0.04f);
        Assert.All(Player.Bricks, brick => Assert.Equal(brick.StartRow == 2 ? 1 + comboChance : 0, Blows(brick, sweep.Data.blow)));
    }

    // A digit is a hit in that row by the player ball, a letter one by a minion in row 1 for "a"; "." is a wait and "|" a new round.
    [Theory]
    [InlineData("12.2", 0, "110")]
    [InlineData("1.1.1.1.2.2.3", 0, "320")]
    [InlineData("1.1.1.1.2.2.|1.3", 0, "421")]
    [InlineData("a.b.1", 0, "100")]
    [InlineData("a.a.b.b.c.3.3.3", 4, "222")]
    public void CoolingAndTheLimitsOfRowRoundAndMinionsDecideWhichHitsSweep(string hits, int minionLimit, string sweepsByRow)
    {
        Begin((1, 0), (2, 0), (3, 0));
        var skill = Learn<SkillDaGouGunFa>();
        skill.SetMinionTrigger(minionLimit > 0, minionLimit);
        // The added wait lets the last sweep land before the blows are counted.
        foreach (char hit in hits + ".")
        {
            if (hit == '.')
                Player.Wait(0.25f);
            else if (hit == '|')
                NewRounds();
            else
                Hit(char.IsDigit(hit) ? Captain : Minions[0], Player.BrickAt(hit % 16, 0));
        }

        var blow = new Blow(skill.GetSkillName(), Captain.attack * skill.GetValue(), Captain.attr);
        Assert.Equal(sweepsByRow, string.Concat(Enumerable.Range(1, 3).Select(row => Blows(Player.BrickAt(row, 0), blow))));
    }
}
