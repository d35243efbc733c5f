/*
 * Plays the merge form: a target and its fodder are chosen from the bag list, the slots and masks
 * follow the choice, and the merge button sends the request. GearTest supplies the helpers that
 * give, wear and list pieces, and OpenForm goes through the equipment page. MaskOf and InSlot read
 * the state off the widgets, so the tests judge what a player would see.
 */
namespace Holtane.Game.Tests.Screens;

public class EquipmentMergeTests : GearTest
{
    private const string MergeBtn = "Bar/HeChengBtn";

    private EquipmentHeChengPanel Form => Player.WaitFor<EquipmentHeChengPanel>();

    private Player OpenForm() => Player.Tap("WeaponToggle").Settle().Tap("Bag/HeChengBtn").Settle();

    private EquipmentItem? InSlot(string slot) => Player.FindAll($"{slot}/EquipmentItem").SingleOrDefault()?.Get<EquipmentItem>();

    /// <summary>
    /// The check sits inside the mask, so it is looked for first; the other way round, a chosen
    /// cell would be reported as dim.
    /// </summary>
    private string MaskOf(ClientEquipmentData piece) =>
        Shows(Player.CellOf(piece), "Mask/check") ? "chosen" : Shows(Player.CellOf(piece), "Mask") ? "dim" : "clear";

    [Fact]
    public void AWornTargetIsFedAndRises()
    {
        var (knife, target, staff, spare, material) = (Give(Knife), Wear(Sword), Give(Staff), Give(Sword), Give(SwordMaterial));
        OpenForm();
        // The sword has a staff, a second sword and a material to feed on; the knife has nothing,
        // so only the sword carries a badge.
        Assert.Equal((true, false), (HasBadge(Player.CellOf(target)), HasBadge(Player.CellOf(knife))));

        Player.TapCell(target);
        // Choosing a target reorders the list: the target first, then what can feed it, and the
        // unfit knife last.
        Assert.Equal([target, staff, spare, material, knife], Listed<ClientEquipmentData>(Form));
        Assert.Equal("需要:<color=#969284>普通</color>队长武器x2", TextOf("Need/Text"));
        float raised = GameUtils.GetEquipmentTotalAttack(Sword, 1, 201);
        Assert.Equal(($"队长攻击+{raised}", 201), (TextOf("Column/Attack"), InSlot("Next")!.m_data!.equipmentQuality));
        Assert.Contains("手刀斩：伤害提高20%", TextOf("EquipmentAttrItem/Text"));

        // Four taps for two places: the knife does not fit and stays dim, the material and the
        // staff fill both slots, and the spare sword comes too late and stays clear.
        Player.TapCell(knife).TapCell(material).TapCell(staff).TapCell(spare);
        Assert.Equal(["dim", "chosen", "chosen", "clear"], new[] { knife, material, staff, spare }.Select(MaskOf));

        AssertToast("合成成功", () => Player.Tap(MergeBtn).Settle());
        // The target's own record is raised in place, so the variable taken before the merge shows
        // the new quality.
        Assert.Equal(201, target.equipmentQuality);
        Assert.Equal([target, knife, spare], Listed<ClientEquipmentData>(Form));
        Assert.Equal(("请选择合成装备", null, null), (TextOf("Column/Name"), InSlot("Target"), InSlot("Fodder0")));
        Assert.False(HasBadge(Widget("Bag/HeChengBtn")));
    }

    [Fact]
    public void FodderGoesBackToAGreyHintAndTheTargetTakesAllWithIt()
    {
        // At this quality the fodder must be the same weapon, so the staff is dimmed although it
        // is also a captain's weapon. One piece is enough, hence no second slot.
        var (target, twin, other) = (Give(Sword, 403), Give(Sword, 401), Give(Staff, 401));
        OpenForm().TapCell(target);
        Assert.Equal(("clear", "dim", false), (MaskOf(twin), MaskOf(other), Shows("Fodder1")));

        Player.TapCell(twin);
        Assert.Equal((twin, false), (InSlot("Fodder0")!.m_data, InSlot("Fodder0")!.Node.Gray));

        // Tapping the fodder takes the piece out but leaves a grey picture of the weapon that is
        // wanted.
        Player.Tap("Fodder0/EquipmentItem");
        Assert.Equal(("clear", Sword, true),
            (MaskOf(twin), InSlot("Fodder0")!.m_data!.equipmentID, InSlot("Fodder0")!.Node.Gray));

        // Removing the target also empties the fodder slot and lifts the dimming, since there is
        // nothing left to match.
        Player.TapCell(twin).Tap("Target/EquipmentItem");
        Assert.Equal((null, null, "clear"), (InSlot("Target"), InSlot("Fodder0"), MaskOf(other)));
    }

    [Fact]
    public void WhatCannotBeMergedIsRefusedWithoutARequest()
    {
        var (material, worn, sword, legend) = (Give(SwordMaterial), Wear(Staff), Give(Sword), Give(Knife, 601));
        OpenForm();
        AssertToast("未选择装备", () => Player.Tap(MergeBtn));
        AssertToast("进阶材料不能作为装备进行合成", () => Player.TapCell(material));
        AssertToast("已穿戴装备不能作为合成材料", () => Player.TapCell(sword).TapCell(worn));
        // The sword is still the target from the step before. The material fills one of its two
        // slots, so the merge is short by one.
        AssertToast("所需装备不足", () => Player.TapCell(material).Tap(MergeBtn));
        // Tapping the chosen sword again releases it, which lets the piece of highest quality
        // become the target.
        AssertToast("已经是最大品质", () => Player.TapCell(sword).TapCell(legend).Tap(MergeBtn));

        Assert.Equal(("已经是最大品质", false, false), (TextOf("Column/Name"), Shows("Fodder0"), Shows("Need")));
        Assert.Empty(Player.Wire.To(Endpoints.MergeEquipment));
    }

    [Fact]
    public void ALostReplyKeepsTheChoiceAndOneKeyMergesWhatItCan()
    {
        var swords = Player.GiveEquipment(Sword, count: 3);
        Player.Wire.Drop(Endpoints.MergeEquipment);
        OpenForm().TapCell(swords[0]).TapCell(swords[1]).TapCell(swords[2]).Tap(MergeBtn).Settle();
        // Without a reply the form cannot tell that the merge took place, so the three pieces must
        // stay chosen.
        Assert.All(swords, sword => Assert.Equal("chosen", MaskOf(sword)));

        AssertToast("一键合成成功", () => Player.Tap("OneKeyHeChengBtn").Settle());
        // Three common swords make one of quality 201 and leave nothing over.
        Assert.Equal(201, Assert.Single(Listed<ClientEquipmentData>(Form)).equipmentQuality);
    }

    [Fact]
    public void ReopeningForgetsTheChoiceAndTheFilter()
    {
        var (sword, knife) = (Give(Sword), Give(Knife));
        OpenForm().TapCell(sword).Tap("Filter").Tap("Option0");
        Assert.Equal([sword], Listed<ClientEquipmentData>(Form));

        Player.Tap("Bar/CloseBtn").Tap("Bag/HeChengBtn").Settle();
        Assert.Equal([knife, sword], Listed<ClientEquipmentData>(Form));
        Assert.Equal(("全部", null), (Form.Node.Find("Bag/Filter")!.Get<Dropdown>()!.Caption!.Text, InSlot("Target")));
    }

    [Fact]
    public void ASlotWhoseCellIsStillLoadingShowsTheNewestRequest()
    {
        var (sword, staff) = (Give(Sword), Give(Staff));
        var slot = View.Create<EquipmentHeChengPositionItem>();
        App.UI.RootCanvas.Add(slot.Node);
        // Both calls come before the slot's cell has loaded. The second must win in full: its
        // piece, no grey left from the first, and no second cell.
        slot.SetGray(sword);
        slot.SetData(staff, panel: null, EHeChengItemPosition.InWaitHeChengItem);
        Assert.Empty(slot.Node.All<EquipmentItem>());

        Player.Step(2);
        var cell = Assert.Single(slot.Node.All<EquipmentItem>());
        Assert.Equal((staff, false), (cell.m_data, cell.Node.Gray));
    }

    [Fact]
    public void TheLessonFindsItsPiecesByNameAndNoOtherCellTakesTheNames()
    {
        // Thirty better knives fill the top of the list, so the lesson's pieces are out of view
        // until the lesson brings them in.
        Player.GiveEquipment(Knife, 401, count: 30);
        var (material, target, staff) = (Give(SwordMaterial), Give(Sword), Give(Staff));
        Player.Tap("WeaponToggle").Settle();
        StartLesson(11);
        Player.Tap("Bag/HeChengBtn").Settle();
        Assert.Equal([target, material, staff], Named());

        ((ScrollView)Form.Node.Find("Bag/List")!).JumpTo(0);
        // Back at the top the cells have been handed to knives, and a name left on one would point
        // the lesson at the wrong piece.
        Player.Step();
        Assert.Empty(Named());

        IEnumerable<ClientEquipmentData?> Named() => Player.CellsOf<ClientEquipmentData>(Form)
            .Where(cell => char.IsDigit(cell.Node.Name[0])).OrderBy(cell => cell.Node.Name).Select(cell => cell.m_data);
    }
}
