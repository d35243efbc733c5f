namespace Holtane.Game.Tests.Skills;

/// <summary>Skills without an effect of their own show their icon and play their sound.</summary>
public class AnnouncementTests
{
    [Theory]
    [InlineData(ESkillName.SkillTiGuDaoFa, false)]
    [InlineData(ESkillName.SkillZhanGu, true)]
    [InlineData(ESkillName.SkillNuQiXinFa, true)]
    [InlineData(ESkillName.SkillPoDunShu, true)]
    [InlineData(ESkillName.SkillXinPoDunShu, true)]
    public void ASkillIsAnnouncedWhenTakenAndWhenItActs(ESkillName name, bool actsInARound)
    {
        using var player = Player.InFight(Wave.Rows(Wave.Camel, 5).AsTargets());
        var row = TDSkillConfigTable.Require((int)name);
        int icons = 0;
        App.Event.Subscribe<OnShowCommonPopupImgItemArgs>(popup => icons += popup.imgPath.Contains(row.skillIcon) ? 1 : 0);
        player.Fight.equipmentManager.AddQiangHuaSkillAttr($"{name:D},1,{ESkillAttrType.triggerRadio:D},1");

        player.Learn(name, level: 3);
        player.Step(2);
        Assert.Equal(1, icons);
        Assert.Contains(App.Sound.Playing, sound => sound.AssetName.Contains(row.skillSoundName));

        player.PlayRound(10);
        Assert.Equal(actsInARound, icons > 1);
    }
}
