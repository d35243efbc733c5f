/*
 * Lists the dotted paths from which RedPointManager builds its counter tree at start, reading
 * every public field by reflection. Each field must therefore be a string, and each path's parent
 * must be listed too, or the node is left unlinked with a warning. Only dots make levels.
 */
namespace Holtane.Game.Shell;

/// <summary>The paths of the badge tree; "{0}" takes an id. QiangHua is the strengthened forge and HeCheng merging.</summary>
public static class RedPointType
{
    public const string city = "City";
    public const string CityForge = "City.Forge";
    public const string CityForgeNormalOne = "City.Forge.NormalOne";
    public const string CityForgeNormalTen = "City.Forge.NormalTen";
    public const string CityForgeQiangHuaOne = "City.Forge.QiangHuaOne";
    public const string CityForgeQiangHuaTen = "City.Forge.QiangHuaTen";
    public const string CityFight = "City.Fight";
    public const string CityFightLevelReward = "City.Fight.LevelReward";
    /// <summary>
    /// An id of 5 gives "City.Fight.LevelReward.5", whose count adds to CityFightLevelReward, then
    /// to CityFight and city.
    /// </summary>
    public const string CityFightLevelRewardItem = "City.Fight.LevelReward.{0}";
    public const string CityFightPatrol = "City.Fight.Patrol";
    public const string CityFightSignInBtn = "City.Fight.SignInBtn";
    public const string CityFightMail = "City.Fight.Mail";
    public const string CityFightMailItem = "City.Fight.Mail.{0}";
    public const string CityFightAchievement = "City.Fight.Achievement";
    public const string CityFightClimbTower = "City.Fight.ClimbTower";
    public const string CityFightRewardLevel = "City.Fight.RewardLevel";
    public const string CityFightRune = "City.Fight.Rune";
    public const string CityFightRuneIdleRune = "City.Fight.Rune.IdleRune";
    /// <summary>
    /// The underscore makes no level: "Item_{0}" is one step below IdleRune.
    /// </summary>
    public const string CityFightRuneIdleRuneItem = "City.Fight.Rune.IdleRune.Item_{0}";
    public const string CityFightRuneMerge = "City.Fight.Rune.Merge";
    public const string CityFightRuneMergeItem = "City.Fight.Rune.Merge.Item_{0}";
    public const string CityGift = "City.Gift";
    public const string CityGiftItem = "City.Gift.{0}";
    public const string CityWeapon = "City.Weapon";
    public const string CityWeaponEquipmentPosition = "City.Weapon.EquipmentPosition_{0}";
    /// <summary>
    /// The id sits in the middle, so "City.Weapon.EquipmentPosition_2.Upgrad" has the position's
    /// own node as parent, which is added along with it if missing.
    /// </summary>
    public const string CityWeaponEquipmentPositionUpgrad = "City.Weapon.EquipmentPosition_{0}.Upgrad";
    public const string CityWeaponEquipmentItem = "City.Weapon.EquipmentItem";
    public const string CityWeaponHeChengBtn = "City.Weapon.HeChengBtn";
    public const string CityWeaponHeChengItem = "City.Weapon.HeChengBtn.{0}";
    public const string CityShop = "City.Shop";
    /// <summary>
    /// Grouped directly under City.Shop, as "Coin_1" is a single step.
    /// </summary>
    public const string CityShopFreeCoin = "City.Shop.Coin_{0}";
}
