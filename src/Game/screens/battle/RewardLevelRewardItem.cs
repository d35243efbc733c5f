namespace Holtane.Game.Screens;

/// <summary>A kind of item that the bonus fight may drop. Pressing it tells what it is.</summary>
public sealed class RewardLevelRewardItem : Button
{
    public RewardLevelRewardItem(EItemName type) : base(type.ToString())
    {
        var item = TDItemConfigTable.Require((int)type);
        var (title, content) = type == EItemName.UpCoin1 ? ("装备升级币", "用来升级装备的材料") : (item.name, item.dsc);
        this.Sized(140).With(Picture(140, 140).LoadSprite(Path.UI_ItemBgPath.ToFullPath(item.quality)), ItemIcon(type, 110));
        Clicked += () => CommonDesPanel.Open(title, content, this, UIGroup.MainGame);
    }
}
