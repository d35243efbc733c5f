/*
 * Checks drawing equipment and runes from the forges, and wearing, locking and reforging the
 * runes. DrawTens buys the material and supplies most tests with prizes, whose uids and qualities
 * then feed the calls under test. Draws are random, so the tests on odds take hundreds of them and
 * allow a tolerance, while the others look for properties that hold whatever was drawn.
 */
namespace Holtane.Server.Tests;

/// <summary>Draws, and the runes that come of them.</summary>
public class ForgeTests : ServerTest
{
    private const int RuneForge = 201;

    [Theory]
    [InlineData(101, 1)]
    [InlineData(102, 1)]
    [InlineData(RuneForge, 2)]
    public async Task DrawsFollowTheOddsAndTheGuarantee(int forgeId, int drawType)
    {
        var forge = Tables.Forges.Require(forgeId);
        await UnlockAll();
        Assert.Equal(forge.material, (await Refused(ItemShort, Draw, forgeId, 0)).extra);

        var draws = await DrawTens(forgeId, 90);
        var single = await Me.Do(Draw, forgeId, 0);

        // The split goes by position alone: if the guarantee came at every 50th draw, those would
        // be draws 50, 100 and so on, and a lucky draw before them would not shift the count.
        // Guaranteed draws are kept out of the averages, which they would skew.
        var guaranteed = draws.Index().ToLookup(draw => (draw.Index + 1) % forge.qGuaranteedCount == 0, draw => draw.Item.qid);
        Assert.All(guaranteed[true], quality => Assert.Equal(forge.guaranteedQuality, quality));
        // Each entry holds a quality and its odds in ten-thousandths, so 2500 means a share of
        // 0.25, give or take 0.05.
        Assert.All(Cell.Pieces(forge.eQualityList), odds =>
            Assert.Equal(odds.Int(1) / 10000.0, guaranteed[false].Average(quality => quality == odds.Int(0) ? 1 : 0), 0.05));
        Assert.Single(single.value.add);
        // Ninety tens and one single make 901 draws, and the single one used up the last of the
        // material.
        Assert.Equal((0, drawType, 901), (single.value.rest_count, single.value.draw_type, Pushed(single, AchievementType.ForgeCount)));
        Assert.Equal(901 % forge.qGuaranteedCount, (await Me.Do(GetDrawHistory)).value[forgeId.AsKey()].cur_count);
    }

    [Fact]
    public async Task TheFirstTenDrawsHoldThreeAlike()
    {
        await UnlockAll();
        var prizes = await DrawTens(101, 1);
        Assert.Contains(prizes.CountBy(prize => (prize.tid, prize.qid)), alike => alike.Value >= 3);
    }

    [Fact]
    public async Task ADrawThatOverfillsTheBagCostsNothing()
    {
        await Restart(Shipped with { Cheats = true, BagSize = 5 });
        await UnlockAll();
        await Hold((int)EItemName.DuanZaoShi, 100);
        var before = await Snapshot();

        // A ten-draw cannot fit in a bag of five. It must fail as a whole, with no piece added and
        // no stone taken.
        await Refused(BagFull, Draw, 101, 1);

        Assert.Equal(before, await Snapshot());
    }

    [Fact]
    public async Task ARuneSitsInOneOpenSlot()
    {
        // This level is reached but not passed, so slot 3 is still shut while 1 and 2 are open.
        await Me.Do(CheatSetLevel, Tables.RuneSlots.Require(3).unlockRequirement);
        var rune = (await DrawTens(RuneForge, 1))[0].uid;

        await Refused(SlotLocked, WearRune, 3, rune, true);
        await Me.Do(WearRune, 1, rune, true);
        // Wearing the rune in a second slot moves it there. That is why taking it off slot 1 is
        // refused below.
        await Me.Do(WearRune, 2, rune, true);

        var runes = (await Me.Do(GetRunes)).value;
        Assert.Equal(new() { ["2"] = new() { uid = rune } }, runes.wear);
        Assert.Equal(1, runes.info[rune.AsKey()].wear);
        await Refused(BadRequest, WearRune, 1, rune, false);
        await Me.Do(WearRune, 2, rune, false);
        Assert.Empty((await Me.Do(GetRunes)).value.wear);
    }

    [Fact]
    public async Task AReforgeTurnsThreeSpareRunesOfOneQualityIntoOneAtTheShownOdds()
    {
        await UnlockAll();
        var runes = (await DrawTens(RuneForge, 60)).ToLookup(rune => rune.qid, rune => rune.uid);
        int[] common = [.. runes[101]];
        // The first rune is worn and the second locked, which makes the slices below predictable:
        // runes from index 2 on are spare.
        await Me.Do(WearRune, 1, common[0], true);
        await Me.Do(LockRune, common[1], true);

        await Refused(InUse, MergeRunes, (int[])[common[0], common[2], common[3]]);
        await Refused(InUse, MergeRunes, common[1..4]);
        await Refused(WrongMaterials, MergeRunes, common[2..4]);
        await Refused(WrongMaterials, MergeRunes, (int[])[common[2], common[3], runes[102].First()]);
        List<int> made = [];
        // The last group is left out because it may hold fewer than three runes.
        foreach (var three in common[2..].Chunk(3).SkipLast(1))
            made.Add((await Me.Do(MergeRunes, three)).value.add.Single().Value.qid);

        // A result of 102 counts 1 and one of 101 counts 0, so the average is the share of
        // reforges that rose in quality.
        Assert.Equal(Tables.RuneQualities.Require(101).qUpProbability / 10000.0, made.Average(quality => quality - 101), 0.12);
        // These three went into the first reforge, so they no longer exist.
        await Refused(NotOwned, MergeRunes, common[2..5]);
    }

    [Fact]
    public async Task ReforgingEverythingKeepsLockedRunesAndTheBestQuality()
    {
        await UnlockAll();
        var drawn = await DrawTens(RuneForge, 12);
        var best = drawn.Max(rune => rune.qid);
        var locked = drawn.First(rune => rune.qid == 101).uid;
        await Me.Do(LockRune, locked, true);
        // The best quality is skipped even when it is asked for by itself.
        await Refused(NothingToMerge, AutoMergeRunes, best);

        var result = (await Me.Do(AutoMergeRunes, (int[])[102, best, 101])).value;

        var owned = (await Me.Do(GetRunes)).value.info;
        // Applies the answer to the drawn runes as a client would, and must arrive at what the
        // server holds. A rune both made and used up within the call must therefore be missing
        // from merge.
        var mirrored = drawn.Select(rune => rune.uid).Except(result.cost).Select(uid => uid.AsKey()).Concat(result.merge.Keys);
        Assert.Equal(owned.Keys.Order(), mirrored.Order());
        Assert.DoesNotContain(drawn, rune => (rune.qid > 102 || rune.uid == locked) && result.cost.Contains(rune.uid));
        // Fewer than three spare runes may remain of either quality. Runes of 102 made out of 101
        // count as well, although 102 comes first in the request.
        Assert.All([101, 102], quality => Assert.True(owned.Values.Count(rune => rune.qid == quality && rune.is_lock == 0) < 3));
    }

    /// <summary>Leaves the price of exactly one more draw.</summary>
    private async Task<List<S2C_DrawCardEquipmentData>> DrawTens(int forgeId, int times)
    {
        var forge = Tables.Forges.Require(forgeId);
        await Hold(forge.material, forge.tenTimesCost * times + forge.onceCost);
        List<S2C_DrawCardEquipmentData> drawn = [];
        for (var i = 0; i < times; i++)
            drawn.AddRange((await Me.Do(Draw, forgeId, 1)).value.add);
        return drawn;
    }
}
