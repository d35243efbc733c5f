/*
 * Fires tip events into a running fight and inspects the popups that appear: their text, colour
 * and place, how long they live, whether their nodes are reused and what they allocate.
 * ShowOneOfEach raises a volley of three events, two of which end in a RisingPopup (a number and a
 * picture) and one in a SkillTipsItem.
 */
namespace Holtane.Game.Tests.FightForms;

public class CombatPopupTests : FightFormTest
{
    private static readonly Vector2 m_place = new(3, 5);

    /// <summary>
    /// The rows also settle which kind wins when flags overlap: a critical skill hit takes the
    /// critical colour 0xF17982, not the skill's 0x8397FF, and a critical heal takes the heal's
    /// 0x479848 but still shows img_baoji.
    /// </summary>
    [Theory]
    [InlineData("-1", false, false, false, 0xFFFFFF)]
    [InlineData("1.20K", true, true, false, 0xF17982)]
    [InlineData("12345678.90M!", false, true, false, 0x8397FF)]
    [InlineData("40", true, false, true, 0x479848)]
    public void ANumberOfAnyLengthIsDrawnInTheColourOfItsKind(string text, bool isCritical, bool isSkill, bool isHeal, int color)
    {
        Player.StartFight(Targets);

        Fire(ShowSkillTipsArgs.Create((text, m_place, isCritical, false, isSkill, true, isHeal)));
        Player.Render().Dispose();

        var popup = Shown<PopupDamageItem>().Single().Node;
        var number = popup.All<NumberLabel>().Single();
        Assert.Equal((text, Color.Hex(color), isCritical), (number.Text, number.Color, IsShown("img_baoji")));
        Assert.Equal(m_place, popup.WorldPosition);
    }

    [Theory]
    [InlineData(false, 0.6f)]
    [InlineData(true, 0.4f)]
    public void PopupsOnTheBoardRiseAtTheFightsSpeedAndAreReused(bool isFast, float seconds)
    {
        Player.StartFight(Targets);
        if (isFast)
            Player.Run(Fight.ChangeGameSpeed);

        for (int volley = 0; volley < 2; volley++)
        {
            ShowOneOfEach();
            // The two checks bracket the lifetime: at normal speed the popups are still up after
            // 0.55 seconds and gone after 0.75, at fast speed 0.35 and 0.55.
            Player.Wait(seconds - 0.05f);
            Assert.Equal(2, Shown<RisingPopup>().Length);
            Assert.Equal(isFast, Shown<SkillTipsItem>().Length == 1);
            Player.Wait(0.2f);
            Assert.Empty(Shown<RisingPopup>());
        }
        // Unlike Shown, this count includes idle nodes. Two volleys without reuse would leave
        // four.
        Assert.Equal(2, Player.Stage.Root.All<RisingPopup>().Count());
    }

    [Fact]
    public void WithNumbersSwitchedOffOnlyPicturesRise()
    {
        GameSetting.isDamageTextOpen = false;
        Player.StartFight(Targets);

        ShowOneOfEach();

        Assert.IsType<CommonPopupImgItem>(Assert.Single(Shown<RisingPopup>()));
        Assert.Empty(Shown<SkillTipsItem>());
    }

    [Fact]
    public void HundredsOfRisingNumbersAllocateNothing()
    {
        Player.StartFight(Targets);
        // The baseline is taken while the fight runs without popups, so the later figure is held
        // against the fight's own allocations and not against zero.
        long idle = BytesOfTenFrames();
        for (int i = 0; i < 300; i++)
            Fire(ShowSkillTipsArgs.Create(("123", m_place, false, false, false, true, false)));
        // These two frames keep the cost of creating the popups out of the second measurement.
        Player.Step(2);

        Assert.InRange(BytesOfTenFrames(), 0, idle);
        Assert.Equal(300, Shown<PopupDamageItem>().Length);

        long BytesOfTenFrames()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Player.Step(10);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private void ShowOneOfEach()
    {
        Fire(ShowSkillTipsArgs.Create(("50", m_place, false, false, false, true, false)));
        // The sixth value is what sends this one to a SkillTipsItem instead of a rising number.
        Fire(ShowSkillTipsArgs.Create(("50", m_place, false, false, false, false, false)));
        Fire(OnShowCommonPopupImgItemArgs.Create((m_place, Path.Img_DodgePath)));
    }
}
