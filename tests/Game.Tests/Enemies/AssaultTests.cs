/*
 * Plays enemies that throw, charge, hop or drum, and checks what the home loses and where the
 * bricks end up. Each test sets up a board with Face and lets rounds go by with Pass or Watch,
 * which the base class builds on forfeited turns, so losses come from the enemies alone. Tests
 * that care about a missile in flight forfeit by hand and stop in the middle of the turn. Dodging
 * is tested by returning to the main screen and starting a new fight.
 */
using System.Runtime.CompilerServices;

namespace Holtane.Game.Tests.Enemies;

/// <summary>Enemies that move by themselves or hurt the home.</summary>
public class AssaultTests : EnemySkillTest
{
    private static EntityFlyGo? Missile => App.Entity.Shown.OfType<EntityFlyGo>().SingleOrDefault();

    /// <summary>
    /// Losses are running totals after each round, not losses per round. The mushrooms' row reads:
    /// nothing for four rounds, 2 in the fifth, 4 in the tenth. Survivors include the boar, so 1
    /// means that both attackers have left the board.
    /// </summary>
    [Theory]
    [InlineData(Mushroom, 5, new[] { 0, 0, 0, 0, 2, 2, 2, 2, 2, 4 }, false, 3)]
    [InlineData(Lizard, 5, new[] { 0, 1, 1, 2, 2, 3 }, true, 3)]
    [InlineData(Scarab, 5, new[] { 0, 0, 0, 0, 0, 2, 2 }, true, 1)]
    [InlineData(Duck, 2, new[] { 0, 0, 2, 2 }, true, 1)]
    [InlineData(Ram, 2, new[] { 0, 0, 2, 4 }, true, 3)]
    [InlineData(Drummer, 0, new[] { 0, 0, 0, 0, 2, 2 }, true, 1)]
    public void APairHurtsTheHomeOnTime(int enemy, int row, int[] losses, bool canBeDodged, int survivors)
    {
        (int, int, int)[] wave = [(enemy, row, 1), (enemy, row, 5), (Boar, 8, 3)];
        Face(wave);
        Assert.Equal(losses, Watch(losses.Length, () => HomeLoss));
        Assert.Equal(survivors, Player.Bricks.Count);

        Player.Run(Fight.ReturnToMainGame);
        Player.WaitUntilIn<ProcedureMainGame>().Settle();
        Face(wave);
        // A dodge chance of 1 removes the luck: an attack that can be dodged costs nothing, and
        // one that cannot still costs the last total of the row.
        Fight.homeData.AddDodgeRadio(1);
        Pass(losses.Length);
        Assert.Equal(canBeDodged ? 0 : losses[^1], HomeLoss);
    }

    [Fact]
    public void ARunnerWaitsBehindOthersAndAChargerTramplesAllButBosses()
    {
        Face((Boar, 4, 0), (Duck, 5, 0), (Boar, 5, 2), (Boar, 5, 3), (Boar, 5, 4), (Ox, 6, 2), (Yeti, 3, 6), (Ram, 5, 6));
        Pass();

        // The ox, going from row 6 to 5, clears the boars in columns 2 and 3 but not the one in
        // column 4. The duck stays behind the boar in row 4, and the ram is held up by the yeti.
        Assert.Equivalent(new[] { (Boar, 4, 0), (Duck, 5, 0), (Boar, 5, 4), (Ox, 5, 2), (Yeti, 3, 6), (Ram, 5, 6) }, Board, strict: true);
    }

    [Fact]
    public void AFrogHopsBothWaysWhereThereIsRoom()
    {
        var frog = Face((Frog, 5, 0), (Boar, 5, 3))[0];

        // The hops vary, so 24 rounds are watched to see each kind of move at least once. The boar
        // in column 3 limits the frog to columns 0 to 2.
        int[] columns = Watch(24, () => frog.StartCol);

        Assert.Equal([0, 1, 2], columns.Distinct().Order());
        Assert.Equal([-1, 0, 1], columns.Zip(columns[1..], (from, to) => to - from).Distinct().Order());
    }

    [Fact]
    public void TheDrumChargesOnlyForBricksThatAreStillThere()
    {
        var bricks = Face((Boar, 0, 0), (Duck, 4, 2), (Drummer, 8, 4));
        Pass(5);

        // The duck costs 1 and is gone before the drum sounds in the fifth round; the boar,
        // drummed home from row 0, costs the other 1. The drummer itself moves one row, from 8 to
        // 7.
        Assert.Equal((2, 7), (HomeLoss, bricks[2].StartRow));
    }

    [Fact]
    public void ABossThatIsDrummedHomeTakesEverythingUnlessTheWholeBlowIsDodged()
    {
        Face((Yeti, 0, 0), (Drummer, 8, 4));
        Pass(5);
        Assert.Equal((0, EFightGameState.Result), (Fight.homeData.hp, Fight.State));

        Player.Run(Fight.ReturnToMainGame);
        Player.WaitUntilIn<ProcedureMainGame>().Settle();
        Face((Yeti, 0, 0), (Boar, 0, 2), (Drummer, 8, 4));
        Fight.homeData.AddDodgeRadio(1);
        Pass(5);
        // Dodging spares the home, but the yeti and the boar leave the board all the same, as the
        // next check shows.
        Assert.Equal(0, HomeLoss);
        Assert.Equal([(Drummer, 7, 4)], Board);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.5f)]
    public void TheTurnWaitsForASpearThatFliesAtTheGamesSpeed(float speed)
    {
        var lizard = Face((Lizard, 8, 0))[0];
        if (speed > 1)
            Player.Run(Fight.ChangeGameSpeed);
        // A lizard throws in its second round, so one full round passes first. The next is
        // forfeited without waiting for its end, to catch the spear in the air.
        Pass();
        Player.Forfeit().WaitUntil(() => Missile is not null);
        float thrownAt = Time.Elapsed;

        // Leaving the move phase ends this wait too, so a turn that did not wait for the spear
        // would show up as a missing loss below.
        Player.WaitUntil(() => Missile is null || Fight.State != EFightGameState.BricksMove);

        Assert.Equal(1, HomeLoss);
        // Flight time is distance over speed: 14 units a second, or 21 at one and a half times the
        // game speed.
        Assert.Equal(Vector2.Distance(lizard.posWS, Fight.playerBallStartPos) / (14 * speed), Time.Elapsed - thrownAt, tolerance: 0.03f);
    }

    [Fact]
    public void AMissileLooksLikeItsOwnThrowAndEndsWithItsThrower()
    {
        var bricks = Face((Lizard, 8, 0), (Scarab, 8, 5));
        Pass(5);
        // The lizard's two throws have cost 2 by now. With it dead, the missile of the sixth round
        // can only be the scarab's, whose effect must be the sole child of the node.
        Player.Run(() => bricks[0].SetDead(ESkillName.PlayerNormalAttack));
        Player.Forfeit().WaitUntil(() => Missile is not null);
        Player.Wait(0.2f);
        Assert.Equal("VFX_FBstone_attack_01", Assert.Single(Missile!.Node.Children).Name);

        Player.Run(() => bricks[1].SetDead(ESkillName.PlayerNormalAttack));
        Assert.Null(Missile);
        // The turn must still come to an end without its missile, and the loss stays at 2.
        Player.WaitForTurn().Wait(1);
        Assert.Equal(2, HomeLoss);
    }

    [Fact]
    public void AThrowWhoseEntityIsMissingLandsAtOnce()
    {
        Face((Lizard, 8, 0));
        // Without its template the missile cannot be created, yet the throw of the second round
        // must still do its damage and let the turn finish.
        TemplatesOf(Player.Stage.Content).Remove(Template.Key(Path.EntityFlyGo));

        Player.ExpectError("EntityFlyGo", () => Pass(2));

        Assert.Equal(1, HomeLoss);
    }

    /// <summary>
    /// Reaches the private field by its name, which is resolved at run time: renaming the field
    /// still compiles and then fails here. The returned reference leads to the live dictionary, so
    /// removing an entry affects the running game.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "m_templates")]
    private static extern ref Dictionary<string, Template> TemplatesOf(Content content);
}
