/*
 * Counts popups and listens for sounds to check that a skill announces itself when learned, and
 * again in a round if it acts there. The counter must be subscribed before Learn, which already
 * raises the first popup.
 */
namespace Holtane.Game.Tests.Skills;

/// <summary>Skills without an effect of their own show their icon and play their sound.</summary>
public class AnnouncementTests : SkillTest
{
    [Theory]
    [InlineData(ESkillName.SkillTiGuDaoFa, false)]
    [InlineData(ESkillName.SkillZhanGu, true)]
    [InlineData(ESkillName.SkillNuQiXinFa, true)]
    [InlineData(ESkillName.SkillPoDunShu, true)]
    [InlineData(ESkillName.SkillXinPoDunShu, true)]
    public void ASkillIsAnnouncedWhenTakenAndWhenItActs(ESkillName name, bool actsInARound)
    {
        Player.StartFight(Wave.Of((Wave.Camel, 5, 3)).AsTargets());
        var row = TDSkillConfigTable.Require((int)name);
        int icons = 0;
        App.Event.Subscribe<OnShowCommonPopupImgItemArgs>(popup => icons += popup.imgPath.Contains(row.skillIcon) ? 1 : 0);
        // Adding 1 to the chance makes skills that depend on it certain, so the round's outcome
        // does not hang on luck.
        Strengthen(name, ESkillAttrType.triggerRadio, 1);

        Player.Learn(name, level: 3);
        Player.Step(2);
        Assert.Equal(1, icons);
        Assert.Contains(row.skillSoundName, Heard);

        Player.PlayRound(Player.AngleTo(Player.Bricks[0].posWS));
        Assert.Equal(actsInARound, icons > 1);
    }
}
