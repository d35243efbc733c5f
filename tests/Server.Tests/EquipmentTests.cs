/*
 * Checks the rules for wearing, upgrading, merging and resetting equipment, and for unlocking
 * talents, by calling a server. A test unlocks the features, obtains the pieces or currency it
 * needs, and then mixes calls that must be refused with calls that must succeed. Where a success
 * follows refusals on the same pieces, it also shows that those refusals used nothing up.
 */
namespace Holtane.Server.Tests;

public class EquipmentTests : ServerTest
{
    private const int Sword = 10101;
    private const int Staff = 10102;
    private const int WeaponMaterial = 10199;
    private const int Offhand = 10201;
    private const int UpgradeItem = (int)EItemName.UpCoin1;

    [Fact]
    public async Task ASlotHoldsThePieceWornLast()
    {
        await UnlockAll();
        var swords = await Pieces(Sword, 101, 2);
        await Me.Do(WearEquipment, swords[0], true);
        await Me.Do(WearEquipment, swords[1], true);
        // The second sword has already pushed this one out. Taking it off is still accepted, but
        // must not empty the slot under its successor.
        await Me.Do(WearEquipment, swords[0], false);
        Assert.Equal(swords[1].AsKey(), (await Me.Do(GetEquipmentSlots)).value["1"].uid);

        await Me.Do(WearEquipment, swords[1], false);

        Assert.Equal("0", (await Me.Do(GetEquipmentSlots)).value["1"].uid);
        await Refused(WrongMaterials, WearEquipment, (await Pieces(WeaponMaterial, 101, 1))[0], true);
    }

    [Fact]
    public async Task SlotsRiseAtTheTablesPricesUpToItsLastRow()
    {
        var costs = Tables.EquipmentUpgrades.dataList;
        await UnlockAll();
        await Hold(UpgradeItem, 100_000);
        // The upgrade item is stocked first, so coins are what is missing, and extra has to name
        // them.
        Assert.Equal(Coin, (await Refused(ItemShort, UpgradeSlot, 1, 2)).extra);
        // One coin less than four rises cost. The single upgrade pays row 0 and reaches level 2,
        // the full one pays rows 1 and 2 and stops at level 4, with the price of row 3 less one
        // coin left over.
        await Hold(Coin, costs.Take(4).Sum(cost => cost.upgradeCoinCost) - 1);

        Assert.Equal(100_000 - costs[0].upgradeItemCost, (await Me.Do(UpgradeSlot, 1, 2)).value.rest_item);
        // The call names the level to reach, not a number of steps, so sending it again cannot pay
        // for another rise.
        await Refused(BadRequest, UpgradeSlot, 1, 2);
        var asFarAsPaid = (await Me.Do(UpgradeSlotFully, 1)).value;
        await Hold(Coin, 1_000_000_000);
        var top = await Me.Do(UpgradeSlotFully, 1);

        Assert.Equal((4, costs[3].upgradeCoinCost - 1), (asFarAsPaid.cur_level, asFarAsPaid.rest_coin));
        Assert.Equal((costs[^1].eLevel, costs[^1].eLevel), (top.value.cur_level, Pushed(top, AchievementType.UpgradEquipmentLevel)));
        await Refused(AtMaximum, UpgradeSlotFully, 1);
    }

    [Fact]
    public async Task AMergeTakesOnlyFittingSparePieces()
    {
        await UnlockAll();
        var swords = await Pieces(Sword, 101, 3);
        var (target, spare, worn) = (swords[0], swords[1], swords[2]);
        var staff = (await Pieces(Staff, 101, 1))[0];
        await Me.Do(WearEquipment, worn, true);
        (EReplyCode Code, int[] Fodder)[] refusals =
        [
            (InUse, [spare, worn]),
            (BadRequest, [spare, spare]),
            (NotOwned, [spare, 9999]),
            (WrongMaterials, [spare]),
            (WrongMaterials, [spare, target]),
            (WrongMaterials, [spare, .. await Pieces(Sword, 201, 1)]),
            (WrongMaterials, [spare, .. await Pieces(Offhand, 101, 1)]),
        ];

        // The target takes two other spare weapons of quality 101, and each list breaks one of
        // these terms. Target and spare must survive the whole loop, since the calls below use the
        // spare again.
        foreach (var (code, fodder) in refusals)
            await Refused(code, MergeEquipment, target, fodder);
        await Refused(WrongMaterials, MergeEquipment, (await Pieces(WeaponMaterial, 101, 1))[0], (int[])[spare, staff]);
        await Refused(WrongMaterials, MergeEquipment, (await Pieces(Sword, 403, 1))[0], await Pieces(Staff, 401, 1));
        await Refused(AtMaximum, MergeEquipment, (await Pieces(Sword, 601, 1))[0], spare);
        // A worn piece may be the target although it is refused as fodder, and it stays worn at
        // its new quality. A staff serves for a sword, while an offhand does not.
        await Me.Do(MergeEquipment, worn, (int[])[spare, staff]);

        var owned = (await Me.Do(GetEquipment)).value;
        Assert.Equal(new() { tid = Sword, qid = 201, wear = 1 }, owned[worn.AsKey()]);
        Assert.DoesNotContain(owned.Keys, uid => uid == spare.AsKey() || uid == staff.AsKey());
    }

    [Fact]
    public async Task MergingEverythingFavoursTheWornPieceAndSparesPreciousOnes()
    {
        await UnlockAll();
        var staffs = await Pieces(Staff, 101, 8);
        var worn = (await Pieces(Sword, 101, 1))[0];
        // Pieces of 401 can be merged by hand, as the reset test does, so the refusal at the end
        // shows that the automatic merge leaves them alone.
        await Pieces(Offhand, 401, 2);
        await Me.Do(WearEquipment, worn, true);

        var result = (await Me.Do(AutoMergeEquipment)).value;

        // Nine pieces of 101 make three of 201, and those make one 301. The worn sword has to be
        // the survivor, and the steps between are not listed.
        Assert.Equal([new() { uid = worn, qid = 301 }], result.merge);
        Assert.Equal(staffs, result.cost.Order());
        await Refused(NothingToMerge, AutoMergeEquipment);
    }

    [Fact]
    public async Task AResetReturnsNoMoreThanWasPutIn()
    {
        await UnlockAll();
        var sword = (await Pieces(Sword, 401, 1))[0];
        await Refused(NothingToReset, ResetEquipment, sword);
        foreach (var staff in await Pieces(Staff, 401, 2))
            await Me.Do(MergeEquipment, sword, staff);

        var reset = (await Me.Do(ResetEquipment, sword)).value;

        Assert.Equal(401, reset.target.qid);
        // The two staffs come back as weapon material of their quality, not as staffs.
        Assert.Equal([(WeaponMaterial, 401), (WeaponMaterial, 401)], reset.add.Values.Select(piece => (piece.tid, piece.qid)));
        // This sword was obtained at 403 with nothing merged into it, so there is nothing to hand
        // back.
        Assert.Empty((await Me.Do(ResetEquipment, (await Pieces(Sword, 403, 1))[0])).value.add);
    }

    [Fact]
    public async Task TalentsNeedTheirPredecessorTheirLevelAndTheirPrice()
    {
        var root = Tables.Talents.dataList[0];
        await UnlockAll();
        Assert.Equal(root.costType, (await Refused(ItemShort, UnlockTalent, root.iD)).extra);
        // Both currencies are stocked so that the next refusal comes from the missing predecessor
        // and not from the price.
        await Hold(Coin, 1_000_000);
        await Hold((int)EItemName.TianFuDan, 1000);
        await Refused(TalentLocked, UnlockTalent, Tables.Talents.dataList[1].iD);

        Assert.Equal(1_000_000 - root.costAmount, (await Me.Do(UnlockTalent, root.iD)).value.rest_count);

        await Refused(AlreadyClaimed, UnlockTalent, root.iD);
        // Relies on the table being sorted by required level: the entry right after this stretch
        // is then the first one out of reach.
        var open = Tables.Talents.dataList.TakeWhile(talent => talent.levelRequirement <= 1).ToList();
        foreach (var talent in open.Skip(1))
            await Me.Do(UnlockTalent, talent.iD);
        await Refused(AccountLevelLow, UnlockTalent, Tables.Talents.dataList[open.Count].iD);
        Assert.Equal(open.Select(talent => talent.iD.AsKey()), (await Me.Do(GetTalents)).value.Keys);
    }
}
