namespace Holtane.Game.Tests.Enemies;

/// <summary>A fight in which the wave never advances and the player hits nothing, so that all that happens is the enemies' doing.</summary>
public abstract class EnemySkillTest : Skills.SkillTest
{
    protected const int Boar = Wave.Boar, Yeti = Wave.Yeti, Frog = 1104, Rabbit = 1106, Shrimp = 2101, Duck = 2106, Toad = 2901;
    protected const int Lizard = 3102, Marmot = 3104, Stump = 3105, Scarab = 3106, Ox = 3901, Penguin = 4102, Ermine = 4103, Ram = 4104;
    protected const int Lotus = 4105, Mud = 5103, Lantern = 5104, Parasol = 5105, Mushroom = 5106, Crane = 6103, Drummer = 6104;
    protected const int Lion = 6105, Peach = 6106;

    protected int HomeLoss => Fight.homeData.startHP - Fight.homeData.hp;

    protected IEnumerable<(int Enemy, int Row, int Col)> Board =>
        Player.Bricks.Select(brick => (brick.config.id, brick.StartRow, brick.StartCol));

    /// <summary>Returns the bricks in the order given.</summary>
    protected DataBricks[] Face(params (int Enemy, int Row, int Col)[] enemies)
    {
        Player.StartFight(Wave.Of(enemies).AsTargets());
        return [.. enemies.Select(enemy => Player.BrickAt(enemy.Row, enemy.Col))];
    }

    protected void Pass(int rounds = 1)
    {
        for (int round = 0; round < rounds; round++)
            Player.Forfeit().WaitForTurn();
    }

    /// <summary>What is seen after each of some rounds.</summary>
    protected T[] Watch<T>(int rounds, Func<T> look) => [.. Enumerable.Range(0, rounds).Select(_ => AfterARound(look))];

    protected void Wound(DataBricks brick, int percentLeft) =>
        Player.Run(() => brick.ReduceHP(ESkillName.PlayerNormalAttack, brick.totalHP - brick.startHP * percentLeft / 100, default));

    protected static int Percent(float amount, DataBricks brick) => (int)MathF.Round(100 * amount / brick.startHP);

    private T AfterARound<T>(Func<T> look)
    {
        Pass();
        return look();
    }
}
