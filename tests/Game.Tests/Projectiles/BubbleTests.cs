/*
 * Exercises the bubble skill against practice bricks: how often hits release a bubble, how long
 * bubbles fly, and how one splits and bursts. Hits are announced without dealing their damage, so
 * whatever the bricks lose comes from the bubbles. The tests keep the entities they found in
 * flight and read positions and blows from them after the skill has finished.
 */
namespace Holtane.Game.Tests.Projectiles;

public class BubbleTests : ProjectileTest
{
    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 150)]
    public void SomeMinionHitsLetABubbleGoThatStaysWithinTheWalls(int level, int perThousand)
    {
        Begin((11, 0));
        var skill = Learn<SkillQiPaoGongFa>(level);
        for (int hit = 0; hit < 1000; hit++)
        {
            Hit(Captain, Player.Bricks[0]);
            Hit(Minions[0], Player.Bricks[0]);
        }
        var bubbles = Flying<EntityQiPao>();
        // The 1000 minion hits alone may count: 100 per thousand allows 76 to 124 bubbles, while
        // counting the captain's 1000 hits too would give about 200.
        Assert.InRange(bubbles.Count, perThousand - 24, perThousand + 24);

        // At the faster speed they still take half a second to a second.
        Player.Run(Fight.ChangeGameSpeed);
        Player.Wait(0.48f);
        Assert.Equal(bubbles, Flying<EntityQiPao>());
        Assert.Equal(0.5f, Finish(skill), 0.05f);
        Assert.All(bubbles, bubble => Assert.True(FightGameManager.Field.Contains(bubble.Node.Position)));
    }

    [Theory]
    [InlineData(1, 1.68f)]
    [InlineData(4, 2.1f)]
    public void ABubbleSplitsOnceAndEachHalfBurstsOverTheAreaThatItShows(int level, float radius)
    {
        Begin([.. from row in Enumerable.Range(1, 10) from col in Enumerable.Range(0, 8) select (row, col)]);
        Strengthen(ESkillName.SkillQiPaoGongFa, ESkillAttrType.triggerRadio, 1);
        Strengthen(ESkillName.SkillQiPaoGongFa, ESkillAttrType.splitRatio, 1);
        var skill = Learn<SkillQiPaoGongFa>(level);
        skill.SetApplyMinionBallBaoJiAttr(true);
        Hit(Minions[0], Player.BrickAt(5, 4));
        Player.WaitUntil(() => Flying<EntityQiPao>().Count == 2, seconds: 1.1f);
        var halves = Flying<EntityQiPao>();
        Assert.InRange(Finish(skill), 0.5f, 1.02f);

        var blow = halves[1].Data.blow;
        Assert.Equal((Minions[0].attr.baoJiRadio, Minions[0].attr.baoJiDamageRadio), (blow.extraBaoJiRadio, blow.extraBaoJiDamageRadio));
        // A brick within the radius of both halves takes two blows, of one half one blow, and
        // otherwise none.
        Assert.All(Player.Bricks, brick =>
            Assert.Equal(halves.Count(half => Vector2.Distance(half.Node.Position, brick.posWS) <= radius), Blows(brick, blow)));
        Assert.Equal(radius, Player.Stage.Find("VFX_QPGF_bomb")!.Scale.X, 0.001f);
    }
}
