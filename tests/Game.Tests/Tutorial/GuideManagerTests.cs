/*
 * Plays the guides of GuideFixture's small table in a game with its server, and checks which step
 * is current, which rows wait and what is recorded as done. Past the first test, each begins with
 * Greeted, queues guides with Start, and moves on by ReadLine for story steps or Press for click
 * steps. Restart replaces the shared m_player by a newly started game, so what holds afterwards
 * had been saved, and widgets fetched before belong to the old game.
 */
namespace Holtane.Game.Tests.Tutorial;

public sealed class GuideManagerTests : IDisposable
{
    /// <summary>
    /// The lowest row of each big step, in the order of the big steps: 1001 opens big step 1 and
    /// 601 big step 6. StartGuide and IsGuided are given these ids, SaveGuidedID the big step's own
    /// number.
    /// </summary>
    private const int Greeting = 1001, Tour = 201, Unmasked = 301, Gifts = 401, Endless = 501, InScene = 601;

    private Player m_player = GuideFixture.Newcomer();

    private static GuideManager Guides => App.guideMgr;

    private (int, int) GiftCounts => (m_player.Mirror.GetItemCount(2001), m_player.Mirror.GetItemCount(2002));

    public void Dispose() => m_player.Dispose();

    [Fact]
    public void TheSlidesPlayInOrderAndLeadToTheFirstGuideOnce()
    {
        m_player.Tap("TeachBtn");
        foreach (var slide in TDGreenHandTeachConfigTable.dataList)
        {
            Assert.Contains(slide.desc, m_player.Texts);
            Assert.False(Guides.IsGuiding());
            m_player.Tap("Slides/NextBtn");
        }
        Assert.True(Guides.IsGuiding(1));

        // The greeting's line is still unread, so it comes back after the restart, but the slides
        // do not.
        Restart();
        Assert.Null(m_player.Form<GreenHandChoosePanel>());
        Assert.Equal(Greeting, Guides.curSmallStepID);
        ReadLine();
        Restart();
        Assert.Null(m_player.Form<GreenHandChoosePanel>());
        Assert.False(Guides.IsGuiding());
    }

    [Fact]
    public void AGuidePressesItsTargetsOnceAndQueuesItsSequelLast()
    {
        var form = Greeted();
        // 202 and 201 belong to the same big step, which is queued once, whole and sorted by id;
        // 999 has no row and adds nothing.
        Start(202, Endless, Tour, 999);
        Assert.Equal([201, 202, 203, 501, 502], m_player.Mirror.GetWaitGuideIDListStr());

        ReadLine();
        // Option is the target of 203, so while 202 points at GoBtn the press must neither reach
        // it nor advance the guide.
        Press(form.Option);
        Assert.Equal((202, false), (Guides.curSmallStepID, form.Option.IsOn));
        Press(form.GoBtn);
        Press(form.Option);

        Assert.Equal((1, true, true), (form.Clicks, form.Option.IsOn, Guides.IsGuided(Tour)));
        // 301 comes from the next id in row 203 and goes behind the rows that waited already.
        Assert.Equal([501, 502, 301], m_player.Mirror.GetWaitGuideIDListStr());
        Assert.Single(m_player.Analytics, line => line.Contains("""{"GuideStart":"2"}"""));
        Assert.Single(m_player.Analytics, line => line.Contains("""{"GuideEnd":"2"}"""));
    }

    [Fact]
    public void ATargetThatNoMaskCoversActsOnce()
    {
        var form = Greeted();
        Start(Unmasked);
        Assert.Equal(Unmasked, Guides.curSmallStepID);
        Press(form.GoBtn);
        // With no mask the button can take the press itself; a guide that pressed it as well would
        // make 2 clicks.
        Assert.Equal((1, false), (form.Clicks, Guides.IsGuiding()));
    }

    [Fact]
    public void ASceneObjectIsBroughtIntoViewAndEndsItsStepWhenPressed()
    {
        Greeted();
        var crate = m_player.Stage.ActiveScene.Add(new Node("Crate") { Position = new Vector2(0.8f, -0.6f) });
        crate.Attach(new BoxCollider(Vector2.One, "Bricks"));
        Start(InScene);
        var hand = m_player.Settle().FindAll("Click/Hand").Single().WorldPosition;
        Assert.Equal(0, Vector2.Distance(Screen.Center, hand), tolerance: 1);

        m_player.TapAt(hand + new Vector2(300));
        m_player.Step();
        Assert.Equal(InScene, Guides.curSmallStepID);
        m_player.TapAt(hand);
        m_player.Step();
        Assert.True(Guides.IsGuided(InScene));
    }

    [Fact]
    public void TheHoleWaitsForItsTargetAndFollowsIt()
    {
        var form = Greeted();
        form.GoBtn.Active = false;
        Start(Tour);
        ReadLine();
        var mask = m_player.FindAll("Click/Mask").OfType<HoleMask>().Single();
        Assert.Equal(0, mask.HoleRadius);
        Assert.Empty(m_player.FindAll("Click/Hand"));

        form.GoBtn.Active = true;
        m_player.Wait(0.6f);
        // Moved after the hole has opened, and given a single step, so that this tests the
        // following and not the first placing. Row 202's offset of 10;-20 is part of the expected
        // centre.
        form.GoBtn.Position += new Vector2(-200, 300);
        m_player.Step();
        var expected = form.GoBtn.WorldRect.Center + new Vector2(10, -20);
        Assert.Equal((100, expected), (mask.HoleRadius, mask.ToWorld(mask.HoleCenter)));
        Assert.Equal(expected, m_player.FindAll("Click/Hand").Single().WorldPosition);
    }

    [Fact]
    public void SkippingEndsEvenAGuideWithoutALastRowAndPassesOverFinishedOnes()
    {
        Greeted();
        Start(Endless, Unmasked, Tour);
        // Marks big step 3 as done while 301 waits in the queue, so skipping big step 5 must go
        // past it to 201.
        m_player.Run(() => m_player.Mirror.SaveGuidedID(3));
        Assert.False(m_player.Wait(2).CanTap("SkipBtn"));
        m_player.Tap("SkipBtn");
        Assert.Equal((true, Tour), (Guides.IsGuided(Endless), Guides.curSmallStepID));
    }

    [Theory]
    [InlineData(Endless)]
    [InlineData(Unmasked)]
    public void TheSkipButtonComesThreeSecondsIntoAClickStepWithOrWithoutAMaskOrAHand(int step)
    {
        var form = Greeted();
        form.GoBtn.Active = false;
        Start(step);
        Assert.Equal(step, Guides.curSmallStepID);
        Assert.Equal((0, false), (m_player.FindAll("Click/Hand").Count(), m_player.Wait(2.5f).CanTap("SkipBtn")));

        // With the 2.5 seconds before, this makes 3.1, just past the three at which the button
        // comes.
        m_player.Wait(0.6f).Tap("SkipBtn");
        Assert.Equal((true, false), (Guides.IsGuided(step), Guides.IsGuiding()));
    }

    [Fact]
    public void AForcedSignOutClearsTheScreenAndTheSavedListIsMergedWithoutDuplicates()
    {
        Greeted();
        Start(Tour, Unmasked);
        ReadLine();
        m_player.SignInElsewhere().Dispose();
        m_player.Await(() => m_player.Client.GetServerTime());
        m_player.WaitUntilIn<ProcedureLogin>();
        Assert.False(Guides.IsGuiding());

        // Guides may be asked for between the sign-in and the main screen.
        m_player.PressStart().WaitUntil(() => m_player.Mirror.GetWaitGuideIDListStr().Count > 0);
        m_player.Run(() => Array.ForEach([Endless, Unmasked], Guides.StartGuide));
        Assert.False(Guides.IsGuiding());
        m_player.WaitUntilIn<ProcedureMainGame>();
        Assert.Equal(Tour, Guides.curSmallStepID);
        // 301 was in the saved list already, so only 501 and 502 are new. The tour starts over at
        // 201 though its line had been read.
        Assert.Equal([201, 202, 203, 301, 501, 502], m_player.Mirror.GetWaitGuideIDListStr());
    }

    [Fact]
    public void AStepClosesThePopupsAndGrantsItsItemsOnceAcrossRestarts()
    {
        Greeted();
        var (first, second) = GiftCounts;
        Start(Gifts);
        Assert.Null(m_player.Form<PracticeForm>());
        Assert.Equal((first + 3, second + 5), GiftCounts);

        Restart();
        Assert.Equal(Gifts, Guides.curSmallStepID);
        // The step is shown again, but the restarted game sends no second claim.
        Assert.Empty(m_player.Wire.To(Endpoints.ClaimGuideGift));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AFailedGiftRequestLosesNothingAndDoublesNothing(bool reachesServer, bool finishesGuide)
    {
        Greeted();
        var (first, second) = GiftCounts;
        // The client gets null either way. With reachesServer the server has handled the claim and
        // only its answer is lost, so what follows the restart must not grant the items twice.
        m_player.Wire.Intercept(Endpoints.ClaimGuideGift.Path, async askServer =>
        {
            await (reachesServer ? askServer() : Task.CompletedTask);
            return null;
        }, Wiretap.Always);
        Start(Gifts);
        Assert.False(m_player.Mirror.IsAddItemInGuide(Gifts));
        if (finishesGuide)
            ReadLine();

        Restart();
        Assert.Equal((first + 3, second + 5), GiftCounts);
        Assert.True(m_player.Mirror.IsAddItemInGuide(Gifts));
    }

    private PracticeForm Greeted()
    {
        m_player.Tap("CloseBtn");
        ReadLine();
        return PracticeForm.OpenIn(m_player);
    }

    private void Start(params int[] smallSteps)
    {
        // All in one Run, so that the guides are asked for together, before the game is settled.
        m_player.Run(() => Array.ForEach(smallSteps, Guides.StartGuide));
        m_player.Settle();
    }

    private void ReadLine() => m_player.Tap("Story/NextBtn").Settle();

    private void Press(Widget control)
    {
        // Taps the place and not the control, so that a mask lying over it can catch the press.
        m_player.TapAt(control.WorldRect.Center);
        m_player.Settle();
    }

    private void Restart() => m_player = m_player.Settle().Restart().SignIn();
}
