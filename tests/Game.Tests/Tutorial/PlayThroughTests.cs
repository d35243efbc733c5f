/*
 * Plays the shipped tutorial on simulated players and checks both the steps shown and what they
 * leave behind on the account. Tests start with Begin, or with Watch around a player of their own,
 * which hooks two handlers to GuideStepShown: one notes the step's number in m_shown, the other
 * inspects the overlay. A restart yields a new Player, so it has to go through Watch again, while
 * m_shown runs on over restarts and new accounts. Tests that care only about later steps therefore
 * note its count first and compare the tail.
 */
using System.IO;
using Holtane.Server.Harness;

namespace Holtane.Game.Tests.Tutorial;

/// <summary>The shipped guides, met by a new account. Following a step fails if its hand does not come or its press does not end it.</summary>
public sealed class PlayThroughTests : IDisposable
{
    /// <summary>
    /// First steps of guides, as numbered in the guide table, except TenDraws, a step within the
    /// Forge guide; they are compared with the numbers in m_shown.
    /// </summary>
    private const int WaveRewards = 3001, Talents = 4001, Forge = 5001, TenDraws = 5003, Wear = 7001, Merge = 11001, WearRune = 16001,
        Reforge = 19001;
    private const int ToFirstFight = 1002, FirstAim = 10001, FirstVolley = 1003, FirstBoss = 2001;
    private const int RunesFeature = 109;

    /// <summary>Longer than the balls of a volley take to come home, and than the field then takes to show its prompt.</summary>
    private const float LongestVolley = 20, PromptDelay = 0.5f;

    /// <summary>
    /// Steps in the order shown, with repeats kept. Nothing clears it within a test.
    /// </summary>
    private readonly List<int> m_shown = [];
    private Player m_player = null!;
    private OverlayLooks m_looks = new();

    /// <summary>
    /// The level that unlocks runes bounds the loops below: once it is passed, the guides checked
    /// here have had their occasion.
    /// </summary>
    private static int LastLessonLevel => TDSystemUnlockConfigTable.Require(RunesFeature).unlockLevelID;

    private static IEnumerable<int> AllSteps => TDGuideConfigTable.dataList.Select(step => step.guideSmallStepID);

    public void Dispose() => m_player.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void FollowingTheHandAndPlayingTheFightsFinishesEveryGuide(int seed)
    {
        Begin(seed).PlayThrough(LastLessonLevel);

        // Except leaves the closing steps that never appeared, so an empty result means that each
        // guide reached its end.
        Assert.Equal(TDGuideConfigTable.dataList.Where(step => step.IsLast).Select(step => step.guideSmallStepID).Except(m_shown), []);
        // Fails on any repeat: 1, 2, 1 becomes 1, 2 once duplicates are dropped, and the two lists
        // differ.
        Assert.Equal(m_shown.Distinct(), m_shown);
        Assert.Empty(m_player.Mirror.GetWaitGuideIDListStr());
        AssertEveryLessonBoreFruit();
    }

    [Fact]
    public void TheAimingHintWaitsForTheOpeningStory()
    {
        Begin().FollowGuides().WaitFor<StoryPanel>();

        // The hint keeps out of the story's way, but a step that waits so long offers its way out, off the fight's own buttons.
        Assert.Equal((null, true), (m_player.Wait(4).Hand, m_player.CanTap("SkipBtn")));
        Assert.Empty(OverlayLooks.SkipButtonFaults(m_player));
        // Fighting on to the first volley's line takes the player past the aiming hint, which must
        // have been shown by then.
        m_player.FightOn(until: 1003);
        Assert.Contains(10001, m_shown);
    }

    /// <summary>
    /// The balances are emptied before each win, so a guide that needs savings from earlier levels
    /// would leave its lesson undone and fail the closing check.
    /// </summary>
    [Fact]
    public void APlayerWhoSpendsEverythingCanStillDoWhatTheGuidesAsk()
    {
        Begin().PlayThrough(1);
        while (m_player.Mirror.GetPassFightLevelID() < LastLessonLevel)
        {
            foreach (var item in (EItemName[])[EItemName.Coin, EItemName.Gold, EItemName.DuanZaoShi, EItemName.UpCoin1])
                m_player.SetCount(item, 0);
            WinUnseen();
        }
        AssertEveryLessonBoreFruit();
    }

    /// <summary>
    /// Each step is quit once, at its first showing. Remove returns true only while the step is
    /// still in the set, so after the restart the same step is followed instead of left. An account
    /// is used until it gets through without quitting, then the next one tries what remains.
    /// </summary>
    [Fact]
    public void QuittingAtAnyStepLeavesNobodyStuck()
    {
        Begin();
        // Shared by all accounts of this test, so a step quit on one is not quit again on another.
        HashSet<int> untried = [.. AllSteps];

        // A guide whose deed is done is not shown again, so its later steps take another account.
        for (int before = int.MaxValue; untried.Count > 0 && untried.Count < before; Begin())
        {
            // The loop ends when an account makes no headway: if 5 steps were untried before it
            // and 5 after, a further account would change nothing, and the assertion after the
            // loop names them.
            before = untried.Count;
            while (Quits(step => untried.Remove(step.guideSmallStepID)))
                Watch(m_player.Settle().Restart().SignIn());
            Assert.All(AllSteps, step => Assert.True(App.guideMgr.IsGuided(step), $"Step {step} was never finished."));
        }
        Assert.Empty(untried);
    }

    /// <summary>
    /// The first fight is refused either by the server, with a disk-full reply, or by the client,
    /// on a wave file without enemies. Both must leave the step open and its hand in place.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFirstStartThatIsRefusedKeepsItsStepAndItsHand(bool isDiskFull)
    {
        using var overlay = new ScratchFolder();
        Watch(Player.Booted(overlay: overlay.Path).SignIn()).DeclineSlides().FollowGuides(until: ToFirstFight);
        string wave = WaveFile.AssetPath(TDMainLevelConfigTable.Require(m_player.Mirror.GetFightLevelID()).Waves[0].fileName);
        var damaged = new FileInfo($"{overlay.Path}/{wave}");
        // The overlay starts without the asset's folders, and writing the file would throw if they
        // were missing.
        damaged.Directory!.Create();
        if (isDiskFull)
            m_player.Wire.Refuse(Endpoints.EnterFight, EReplyCode.DiskFull);
        else
            File.WriteAllText(damaged.FullName, "{}");
        // Taken before the refused press, so that the comparison below covers the retry alone.
        int before = m_shown.Count;

        var hand = m_player.Wait(1).Hand!.Value;
        if (isDiskFull)
            m_player.TapAt(hand);
        else
            m_player.ExpectError(wave, () => m_player.TapAt(hand));
        m_player.Settle().Wait(1);

        Assert.Single(m_player.Toasts);
        Assert.IsType<ProcedureMainGame>(App.Procedure.CurrentProcedure);
        // The same step is still current and the hand points at the very spot it did before the
        // press.
        Assert.Equal((ToFirstFight, hand), (m_player.GuideStep?.guideSmallStepID, m_player.Hand));
        Assert.False(App.guideMgr.IsGuided(ToFirstFight));

        // Clears the way for the second try. With the disk-full reply no file was written, and
        // Delete then does nothing.
        damaged.Delete();
        m_player.EnterNextLevel().FightOn(until: FirstVolley);
        // The refused step counts once more, then the aiming hint; the list stops short of the
        // volley's line, at which FightOn returns.
        Assert.Equal([ToFirstFight, FirstAim], m_shown[before..]);
        Assert.True(App.guideMgr.IsGuided(ToFirstFight));
    }

    [Fact]
    public void LeavingAndLosingTheFirstFightDelayTheGuidesAndLoseNone()
    {
        Begin().EnterNextLevel().WaitForTurn().AbandonFight();
        m_player.EnterNextLevel().FightOn(until: 2001).FollowGuides().WaitForTurn();
        // Takes exactly the home's remaining health, with dodging off, so the fight is lost on the
        // spot.
        m_player.Run(() => m_player.Fight.AddHomeHP(-m_player.Fight.homeData.hp, isApplyDodge: false));
        m_player.FightOn().LeaveResult().FollowGuides();
        // No level is passed yet, but the wave reward guide has come: a lost fight is enough for
        // it.
        Assert.Equal((0, true), (m_player.Mirror.GetPassFightLevelID(), m_shown.Contains(WaveRewards)));

        m_player.PlayThrough(2);
        Assert.All((int[])[10001, 1003, 2001, Talents, Forge, Wear], step => Assert.Contains(step, m_shown));
    }

    [Theory]
    [InlineData(7005)]
    [InlineData(7006)]
    [InlineData(7007)]
    public void AWearingLessonCutShortAfterTheWearingResumesAtTheUpgrade(int quitAt)
    {
        Begin().PlayThrough(1).ReportWin(2).FollowGuides(until: quitAt);
        // Makes sure that the piece was worn before quitting; otherwise the resumed guide would
        // rightly ask for it.
        Assert.Contains(m_player.Equipment, piece => m_player.Mirror.IsWearEquipment(piece.uid));
        int before = m_shown.Count;

        Watch(m_player.Settle().Restart().SignIn()).FollowGuides();

        // Wherever the lesson was cut, it starts over at 7002 and goes straight to 7005, leaving
        // out the steps between, since the piece is already on.
        Assert.Equal([7002, 7005, 7006, 7007, 7008], m_shown[before..]);
        Assert.Contains(m_player.Equipment, piece => m_player.Mirror.GetEquipmentLevel(piece.uid) > 1);
        Assert.True(App.guideMgr.IsGuided(Wear));
    }

    [Fact]
    public void QuittingWhileTheDrawIsHammeredStillBringsTheWearingLessonNext()
    {
        Begin().PlayThrough(1).ReportWin(2).FollowGuides(until: TenDraws);
        // Presses the hand directly and checks at once, with no settling in between, so that the
        // quit falls right behind the first press.
        m_player.Wait(1).TapAt(m_player.Hand!.Value);
        Assert.True(App.guideMgr.IsGuided(TenDraws));
        int before = m_shown.Count;

        Watch(m_player.Settle().Restart().SignIn()).FollowGuides();

        // With no step after the restart this compares with 0 and fails as a plain mismatch, where
        // an index would throw.
        Assert.Equal(Wear, m_shown.ElementAtOrDefault(before));
        Assert.True(App.guideMgr.IsGuided(Wear));
        Assert.Contains(m_player.Equipment, piece => m_player.Mirror.IsWearEquipment(piece.uid));
    }

    /// <summary>
    /// A line spoken in a fight has no place on the main screen, so after a restart no step may
    /// show there until the next fight brings the line back.
    /// </summary>
    [Theory]
    [InlineData(FirstVolley)]
    [InlineData(FirstBoss)]
    public void AFightsOwnLineCutShortWaitsForTheNextFight(int line)
    {
        Begin().EnterNextLevel().FightOn(until: line);

        Watch(m_player.Settle().Restart().SignIn()).Wait(1);
        Assert.Null(m_player.GuideStep);

        m_player.EnterNextLevel().FightOn(until: line);
        // The state shows that the line came while the fight was still going, not on its result
        // screen.
        Assert.Equal((line, true), (m_player.GuideStep?.guideSmallStepID, m_player.Fight.State != EFightGameState.Result));
    }

    [Fact]
    public void AStepThatPressesBeneathAnOpenDialogDoesNotOpenItTwice()
    {
        Begin().PlayThrough(1).ReportWin(2).FollowGuides(until: 7004);
        m_player.Wire.Drop(Endpoints.WearEquipment);

        // Without its reply the dialog stays open, and two steps on its own piece is pressed again from beneath it.
        m_player.FollowGuideStep().FollowGuideStep();
        // From here the target lies under the open dialog, which the look check would report as a
        // fault. Only that handler is taken off; steps are still recorded.
        m_player.GuideStepShown -= AssertTheTargetIsPlainToSee;
        m_player.FollowGuideStep();

        Assert.Single(App.UI.OpenForms.OfType<EquipmentDetailInfoPanel>());
    }

    [Fact]
    public void TheWaveRewardGuideOpensTheWaveRewardsWhicheverModeIsChosen()
    {
        Begin().EnterNextLevel().FightOn().LeaveResult().FollowGuides(until: WaveRewards + 1);
        // Switches the mode through the toggle itself, behind the guide's back, while the guide is
        // under way.
        m_player.Run(() => m_player.FindAll("HardToggle").OfType<Toggle>().Single().IsOn = true);
        Assert.True(m_player.FollowGuides().Mirror.IsReceiveFightLevelReward(1, 0));
    }

    [Fact]
    public void AGuideWaitsForTheNextDrawIfItsPrizesComeDuringAFight()
    {
        Begin().PlayThrough(1).ReportWin(2).FollowGuides(until: TenDraws);
        m_player.Wait(1).TapAt(m_player.Hand!.Value);
        m_player.Tap("FightToggle").Tap("FightBtn").WaitUntilIn<ProcedureFightGame>().WaitUntilClosed<LoadingPanel>();
        // The prizes are taken in the middle of the fight, where the wearing guide must not start.
        // It is not lost: the next draw brings it.
        m_player.WaitForTurn().TakeRewards().AbandonFight();
        Assert.DoesNotContain(Wear, m_shown);

        DrawOnce("NormalOneBtn", EItemName.DuanZaoShi);
        Assert.Contains(Wear, m_shown);
    }

    /// <summary>
    /// Skips each guide after one step, so nothing is drawn. The four guides that need equipment or
    /// runes must stay away until single draws supply them, and one draw may bring only the guide
    /// it has material for.
    /// </summary>
    [Fact]
    public void GuidesAskNothingOfAPlayerWhoSkippedTheDrawsUntilThereIsSomethingToUse()
    {
        Begin().PlayThrough(1);
        while (m_player.Mirror.GetPassFightLevelID() < LastLessonLevel)
        {
            m_player.ReportWin(m_player.Mirror.GetFightLevelID());
            // Not every win brings a guide, and there is a skip button to press only while a step
            // is showing.
            if (m_player.GuideStep is not null)
                m_player.FollowGuideStep().Wait(3).Tap("SkipBtn");
            m_player.GoToTab("GiftToggle").GoToTab();
        }
        Assert.Equal([], m_shown.Intersect([Wear, Merge, WearRune, Reforge]));

        DrawOnce("NormalOneBtn", EItemName.DuanZaoShi);
        DrawOnce("NormalOneBtn", EItemName.DuanZaoShi);
        Assert.Equal([Wear], m_shown.Intersect([Wear, Merge, WearRune, Reforge]));
        DrawOnce("RuneOneBtn", EItemName.Gold);
        // Intersect keeps the order of m_shown, so this also proves that the wearing of equipment
        // was taught before that of runes.
        Assert.Equal([Wear, WearRune], m_shown.Intersect([Wear, Merge, WearRune, Reforge]));

        // With every slot filled and runes to spare, a draw brings the last guide back.
        m_player.PassLevels(TDRuneSlotConfigTable.dataList[^1].unlockRequirement);
        // The rune guide has filled the first slot with this kind, so the loop passes over both
        // that slot and that kind.
        int wornKind = m_player.Runes[0].runeID;
        foreach (var (slot, kind) in TDRuneSlotConfigTable.dataList.Skip(1)
            .Zip(TDRuneConfigTable.dataList.Where(rune => rune.runeId != wornKind)))
        {
            // Of the two runes given, one goes into the slot and the other stays spare for the
            // guide to use.
            string uid = m_player.GiveRunes(kind.runeId, count: 2)[0].uid;
            m_player.Do(client => client.WearRuneInfoData(slot.slotId, uid, wear: true));
        }
        DrawOnce("RuneOneBtn", EItemName.Gold);
        Assert.Single(m_player.Wire.To(Endpoints.MergeRunes));
    }

    [Fact]
    public void TheMergeGuideIsLeftOutForAPlayerWhoHasMergedEverything()
    {
        Begin().PlayThrough(1);
        WinUnseen();
        // Merges everything by hand before the win that would bring the merge guide, so that the
        // guide finds nothing to merge.
        m_player.GoToTab("WeaponToggle").Tap("HeChengBtn").Tap("OneKeyHeChengBtn").Settle();
        WinUnseen();
        WinUnseen();
        // The guide from 12001 on is still shown, so leaving one guide out does not hold up the
        // next.
        Assert.Equal((true, false), (m_shown.Contains(12001), m_shown.Contains(Merge)));
        Assert.Empty(m_player.Mirror.GetWaitGuideIDListStr());
    }

    /// <summary>
    /// Starts a new account and declines the slides. An earlier player is disposed first, because
    /// the quitting test calls this in a loop; m_player is null only on the first call.
    /// </summary>
    private Player Begin(int seed = 1)
    {
        m_player?.Dispose();
        return Watch(Player.Newcomer(seed)).DeclineSlides();
    }

    /// <summary>
    /// Handlers run in the order added, so a step is recorded before the look check can fail on it.
    /// The looks start afresh with each player.
    /// </summary>
    private Player Watch(Player player)
    {
        m_looks = new OverlayLooks();
        player.GuideStepShown += step => m_shown.Add(step.guideSmallStepID);
        player.GuideStepShown += AssertTheTargetIsPlainToSee;
        return m_player = player;
    }

    /// <summary>Goes on through the tutorial, up to a step at which the player leaves.</summary>
    private bool Quits(Predicate<TDGuideConfig> leavesAt)
    {
        // Added after the two handlers of Watch, so the step is recorded and inspected before the
        // player leaves. The exception unwinds PlayThrough from inside the event; the discard is
        // there because a throw expression needs a conditional around it.
        m_player.GuideStepShown += step => _ = leavesAt(step) ? throw new OperationCanceledException() : step;
        try
        {
            // Plays the first level for real and merely reports the others, switching tabs after
            // each so that waiting guides get their chance.
            for (m_player.PlayThrough(1).GoToTab("GiftToggle").GoToTab(); m_player.Mirror.GetPassFightLevelID() < LastLessonLevel;)
                WinUnseen();
            return false;
        }
        catch (OperationCanceledException)
        {
            return true;
        }
    }

    /// <summary>Passes the next level without playing it, and opens the fight tab as the return from a fight would.</summary>
    private void WinUnseen() => m_player.ReportWin(m_player.Mirror.GetFightLevelID()).GoToTab("GiftToggle").GoToTab();

    /// <summary>
    /// Draws once with plenty of material, then follows whatever guide the prizes bring. The
    /// material decides the page: gold pays for runes, anything else for equipment.
    /// </summary>
    private void DrawOnce(string button, EItemName material)
    {
        m_player.SetCount(material, 1000).GoToTab("ForgeToggle").Wait(0.5f)
            .TapAny(material == EItemName.Gold ? "RuneToggle" : "EquipmentToggle");
        m_player.Tap(button).WaitFor<GetRewardPanel>();
        m_player.FollowGuides();
    }

    // The overlay presses its target through whatever covers it, so only a look shows that a player could have found it.
    private void AssertTheTargetIsPlainToSee(TDGuideConfig step)
    {
        var faults = m_looks.Faults(step, m_player).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // Runs inside the event, so the play goes on for a while before the handler returns.
        if (step.IsStory)
            LookAgainOnTheNextTurn(step);
        // These steps are judged by their looks alone; the checks below read the hand and the
        // target, which a mere line need not have.
        if (step.IsStory || step.maskIsHiddle != 0)
            return;
        var (overlay, hand) = (App.guideMgr.guidePanel!.Node, m_player.Hand!.Value);
        // Leaves out the overlay's own widgets to find what lies under the hand. A part of the
        // target, such as its caption, counts as the target.
        var beneath = Pointer.HitAll(hand).First(widget => !widget.IsWithin(overlay));
        Assert.True(beneath.IsWithin(App.guideMgr.targetObj!), $"In step {step.guideSmallStepID} the hand is on {beneath.FullPath}.");
        // The target has to lie wholly within the ring. A target from 10 to 50 in a ring from 0 to
        // 60 intersects to itself; a ring from 20 would cut it to 20 to 50 and fail.
        var (target, ring) = (((Widget)App.guideMgr.targetObj!).WorldRect, m_player.FindAll("Click/Halo").Single().WorldRect);
        Assert.True(ring.Intersect(target) == target, $"In step {step.guideSmallStepID} the ring cuts into its target.");
        var hint = OverlayLooks.HintArea(m_player);
        Assert.False(hint.Overlaps(ring), $"Step {step.guideSmallStepID} hides its target.");
        // Climbs to the form that holds the target, since the hint must not cover any readable
        // text of that form. The target has to sit inside a form, or the climb runs out of
        // parents.
        Node form = App.guideMgr.targetObj!;
        while (form.Get<UIFormLogic>() is null)
            form = form.Parent!;
        // A text that its scroll view cuts off is not on the screen to be hidden.
        var hidden = form.Subtree().OfType<Label>().Where(text => text.IsLive && text.Text != ""
            && OverlayLooks.Seen(text, OverlayLooks.Letters(text)) is { } letters && OverlayLooks.IsHidden(letters, hint));
        Assert.True(!hidden.Any(), $"Step {step.guideSmallStepID} hides {string.Join(", ", hidden.Select(text => text.Text))}.");
    }

    // A fight goes on beneath a line, and its next turn brings back what the field shows then, such as the aiming prompt.
    private void LookAgainOnTheNextTurn(TDGuideConfig step)
    {
        // Outside a fight there is no turn to wait for.
        if (App.Procedure.CurrentProcedure is not ProcedureFightGame)
            return;
        // Waits in tenths of a second for the player's turn, at most about 20 seconds, and stops
        // early if the line goes away.
        for (float waited = 0; waited < LongestVolley && m_player.GuideStep == step && m_player.Fight.State != EFightGameState.StartDrag; waited += 0.1f)
            m_player.Wait(0.1f);
        // Gives the prompt its half second to appear. A line that has ended by then has nothing
        // left to inspect.
        if (m_player.Wait(PromptDelay).GuideStep != step)
            return;
        var faults = m_looks.FaultsLater(step, m_player).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Judges the lessons by their results on the account and the requests sent, not by steps
    /// shown, so it also holds where levels were only reported as won.
    /// </summary>
    private void AssertEveryLessonBoreFruit()
    {
        var mirror = m_player.Mirror;
        Assert.True(mirror.IsReceiveFightLevelReward(1, 0));
        Assert.True(mirror.IsGiftUnlock(TDGiftUpgradeConfigTable.dataList[0].iD));
        Assert.Contains(m_player.Equipment, piece => mirror.GetEquipmentLevel(piece.uid) > 1);
        // Exactly one purchase: none means that the lesson was missed, two that a press went
        // through twice.
        Assert.Single(m_player.Wire.To(Endpoints.Buy));
        Assert.Single(m_player.Runes, rune => rune.wear);

        // Of ten drawn, three were made into one.
        Assert.Equal((8, 8), (m_player.Equipment.Count, m_player.Runes.Count));
    }
}
