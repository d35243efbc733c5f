/*
 * Tests the forge tab, where a draw is paid with stones or gold, the smith hammers for a while and
 * only then the rewards appear. A draw thus passes through a request and an animation, and new
 * draws are refused during both. The tests hold the reply back or leave the page at either stage
 * to check that the lock is released. The rest covers the guarantee counters, the switch between
 * the equipment and rune pages, and the printed odds.
 */
namespace Holtane.Game.Tests.Screens;

public sealed class ForgeTests : MarketTest
{
    private string? SmithClip => Player.FindAll("Smith").OfType<Figure>().Single().ClipName;

    [Theory]
    [InlineData("NormalOneBtn", EItemName.DuanZaoShi, 1, 1, "qiaoda")]
    [InlineData("NormalTenBtn", EItemName.DuanZaoShi, 10, 10, "qiaoda")]
    [InlineData("QiangHuaOneBtn", EItemName.QiangHuaDuanZaoShi, 1, 1, "qiaoda")]
    [InlineData("QiangHuaTenBtn", EItemName.QiangHuaDuanZaoShi, 10, 10, "qiaoda")]
    [InlineData("RuneOneBtn", EItemName.Gold, 30, 1, "datie")]
    [InlineData("RuneTenBtn", EItemName.Gold, 270, 10, "datie")]
    public void ADrawCostsWhatItsButtonSaysAndPaysAfterTheHammering(
        string button, EItemName material, int cost, int prizes, string clip)
    {
        // Only the rune forge is paid in gold, so the material tells which page the button is on.
        bool isRune = material == EItemName.Gold;
        // The player gets exactly the price, so the amount held must end at zero.
        Player.SetCount(material, cost);
        GoTo("Forge").Tap(isRune ? "RuneToggle" : "EquipmentToggle");
        Assert.Equal($"X{cost}", TextOf($"{button}/Row/Price/Cost"));
        // The badge marks draws that can be paid with stones; the ones paid in gold carry none
        // even when affordable.
        Assert.Equal(!isRune, HasBadge(button));

        Player.Tap(button).Settle().Wait(0.5f);
        Assert.Equal(clip, SmithClip);
        Assert.True(Player.FindAll("Smith/Sparks").OfType<Particles>().Single().Count > 0);
        // The reply is already in, but the amount shown may drop only once the hammering ends,
        // together with the rewards.
        Assert.Equal($"{cost}", TextOf($"{material}/Held"));

        Player.WaitFor<GetRewardPanel>();
        Assert.Equal(prizes, isRune ? Player.Runes.Count : Player.Equipment.Count);
        Assert.Equal(("0", "idle", false), (TextOf($"{material}/Held"), SmithClip, HasBadge(button)));
    }

    [Fact]
    public void EachForgeCountsDownToItsOwnGuarantee()
    {
        GoTo("Forge").Run(() =>
        {
            Player.Mirror.UpdateDrawCardData((int)EDrawCard.Normal, 7);
            Player.Mirror.UpdateDrawCardData((int)EDrawCard.QiangHua, 2);
            Player.Mirror.UpdateDrawCardData((int)EDrawCard.Rune, 1);
            // The page redraws on this event, so it is fired after the three counters have been
            // written.
            App.Event.FireNow(this, OnDrawCardDataChangeArgs.Create());
        });
        // The guarantees come at 10, 20 and 30 draws: 10 less 7 gives 3, 20 less 2 gives 18, and
        // below 30 less 1 gives 29.
        Assert.Equal(("3", "18"), (TextOf("NormalForge/Guarantee/Remain"), TextOf("QiangHuaForge/Guarantee/Remain")));
        Player.Tap("RuneToggle");
        Assert.Equal("29", TextOf("Guarantee/Remain"));
    }

    [Fact]
    public void DrawsAreRefusedDuringTheRequestAndTheHammeringOnly()
    {
        Player.Give(EItemName.DuanZaoShi, 1).Give(EItemName.Gold, 30);
        GoTo("Forge").Tap("QiangHuaOneBtn").Settle();
        // A draw refused for want of stones must leave the smith idle and lock nothing, or the
        // next one could not start.
        Assert.Equal(("强化锻造石不足", "idle"), (Player.Toasts[^1], SmithClip));

        var release = Player.Wire.Hold(Endpoints.Draw);
        Player.Tap("NormalOneBtn").Tap("NormalOneBtn");
        release();
        // The reply has come and the hammering runs, so this press on the other forge falls into
        // the second locked stage.
        Player.Settle().Tap("RuneToggle").Tap("RuneOneBtn");
        Assert.Equal(["正在锻造装备", "正在锻造符石"], Player.Toasts[^2..]);
        // The two requests are the draw without stones and the first normal one; the presses
        // during the lock sent nothing.
        Assert.Equal(2, Player.Wire.To(Endpoints.Draw).Count);

        // The first smith is out of sight by now, and must not hold up the second.
        CloseRewards();
        Player.Tap("RuneOneBtn").Settle();
        Assert.Equal("datie", SmithClip);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingInTheMiddleOfADrawLeavesNoLockBehind(bool beforeTheReply)
    {
        Player.Give(EItemName.DuanZaoShi, 2);
        GoTo("Forge");
        var release = Player.Wire.Hold(Endpoints.Draw);
        Player.Tap("NormalOneBtn");
        // Waits until the form has really closed, so that a reply released afterwards finds it
        // gone.
        Action leave = () => Player.Tap("FightToggle").WaitUntilClosed<ForgePanel>();
        // Either the page is left first and the reply comes to a closed form, or the reply comes
        // first and the page is left during the hammering.
        foreach (var step in beforeTheReply ? [leave, Reply] : new[] { Reply, leave })
            step();

        GoTo("Forge");
        Assert.Equal("idle", SmithClip);
        Player.Tap("NormalOneBtn").Wait(3);
        // Two pieces mean that the abandoned draw was still paid out and that the new one was not
        // blocked.
        Assert.Equal(2, Player.Equipment.Count);

        void Reply()
        {
            release();
            Player.Settle();
        }
    }

    [Fact]
    public void TheArrowsWrapAndTheRunePageIsHiddenUntilRunesOpen()
    {
        GoTo("Forge");
        // Left from the equipment page wraps to the runes, and right wraps back. The round ends on
        // the rune page on purpose, since that page is hidden next.
        foreach (var (arrow, page) in new[] { ("Left", "Rune"), ("Right", "Equipment"), ("Right", "Rune") })
        {
            Player.Tap($"ForgePanel/{arrow}Btn");
            Assert.Equal((page == "Rune", page == "Equipment"), (Shows("RunePage"), Shows("EquipmentPage")));
        }

        // Runes need level 8. With 7 passed the remembered page is no longer allowed, so the form
        // must fall back to equipment and drop the controls for switching.
        GoTo("Fight").PassLevels(7);
        GoTo("Forge");
        Assert.True(Shows("EquipmentPage"));
        Assert.DoesNotContain(["RunePage", "RuneToggle", "EquipmentToggle", "ForgePanel/LeftBtn", "ForgePanel/RightBtn"], Shows);
    }

    [Fact]
    public void TheOddsAreThoseOfThePageShownAndAnUnreadableOneIsZero()
    {
        GoTo("Forge").Tap("InfoBtn").Settle();
        Assert.Equal(
            "普通锻造概率\n<color=#969284>普通70%,</color><color=#7C9A71>优秀25%,</color><color=#7093C0>稀有5%。</color>\n"
            + "保底:第10次锻造必出<color=#7093C0>稀有</color>。\n\n\n"
            + "强化锻造概率\n<color=#7C9A71>优秀60%,</color><color=#7093C0>稀有35%,</color><color=#9A7CBC>精英5%。</color>\n"
            + "保底:第20次锻造必出<color=#9A7CBC>精英</color>。",
            TextOf("Odds"));

        // Weights are in hundredths of a percent, so 5525 prints as 55.25%. Entry 102 has no
        // number, 103 has no value and 104 is left out; the three must print 0% without breaking
        // the text.
        TDForgeConfigTable.Reload(Edited("ForgeConfig",
            text => text.Replace("101,5500;102,3000;103,1200;104,300", "101,5525;102,x;103")));
        Player.Tap("CloseBtn").Tap("RuneToggle").Tap("InfoBtn").Settle();
        Assert.Equal(
            "符石锻造概率\n<color=#969284>普通55.25%,</color><color=#7C9A71>优秀0%,</color><color=#7093C0>稀有0%,</color>"
            + "<color=#9A7CBC>精英0%。</color>\n保底:第30次锻造必出<color=#9A7CBC>精英</color>。",
            TextOf("Odds"));
    }
}
