/*
 * Lists the server's paths as shared, read-only Endpoint objects, each tying a path to its reply
 * type and form fields. A caller passes its values to Form, which pairs them with the field names
 * by position and throws when the counts differ. Swapped values of the right count go unnoticed,
 * so reordering the names here means reordering the arguments at the callers. All finds the
 * entries by reflection over public fields: a new public static field joins it unaided, a property
 * or private field does not. GetFields promises no order, so nothing should rely on the order of
 * All.
 */
namespace Holtane.Data.Wire;

/// <summary>Every path of the game server, with its reply and its form fields, for both ends of the wire.</summary>
public static class Endpoints
{
    /// <summary>
    /// Sent with a null user, so the form holds these five fields and nothing else. With a user,
    /// account and token would come before them.
    /// </summary>
    public static readonly Endpoint<S2C_LoginData> Login =
        new("/account/login", "uid", "channel_code", "channel_token", "channel_type", "version");
    public static readonly Endpoint<S2C_GetGuildData> GetClientData = new("/account/client_data_get");
    public static readonly Endpoint<S2C_SaveGuildData> SetClientData = new("/account/client_data_set", "data");
    /// <summary>
    /// The time arrives as text, so the caller has to parse it before reckoning with it.
    /// </summary>
    public static readonly Endpoint<S2C_ServerTimeData> GetServerTime = new("/account/get_server_tick");

    public static readonly Endpoint<S2C_GetFightLevelData> GetLevels = new("/level/get_level_info");
    /// <summary>
    /// The reply carries the player's energy record, the same one that GetLevels nests under
    /// strength.
    /// </summary>
    public static readonly Endpoint<S2C_EnterFightLevelData> EnterFight = new("/level/enter_game", "level_id");
    /// <summary>
    /// The report must already be text when it reaches Form. A C2S_LeaveFightLevelData passed as it
    /// is would go out as the record's ToString, which is not JSON.
    /// </summary>
    public static readonly Endpoint<S2C_LeaveFightLevelData> LeaveFight = new("/level/leave_game", "level_id", "data");
    /// <summary>
    /// The fight type comes before the level here and in the two other challenge paths. Both can be
    /// plain numbers, so a swap would pass Form's count check and ask for another fight.
    /// </summary>
    public static readonly Endpoint<S2C_EnterOtherFightLevelData> EnterOtherFight =
        new("/level/enter_other_game", "battle_type", "level_id");
    public static readonly Endpoint<S2C_LeaveOtherFightLevelData> LeaveOtherFight =
        new("/level/leave_other_game", "battle_type", "level_id", "data");
    public static readonly Endpoint<S2C_SweepFightLevelData> Sweep = new("/level/sweet_level", "level_id");
    public static readonly Endpoint<S2C_ReceiveFightLevelRewardData> ClaimWaveReward =
        new("/level/gain_level_reward", "level_id", "index");
    public static readonly Endpoint<S2C_ReceiveOtherFightLevelRewardData> ClaimChallengeReward =
        new("/level/gain_challenge_level_reward", "battle_type", "level_id");
    public static readonly Endpoint<S2C_GetRewardFightLevelTickData> GetRewardFightTick = new("/level/get_reward_level_tick");
    public static readonly Endpoint<S2C_RelifeData> Revive = new("/level/level_reborn");
    public static readonly Endpoint<S2C_RefreshSkillData> RefreshSkill = new("/level/refresh_skill");
    public static readonly Endpoint<S2C_UpdateStength> CheckEnergy = new("/level/check_strenge");
    public static readonly Endpoint<S2C_LookADRecoverStrengthData> RefillEnergy = new("/level/ad_add_strength", "type");
    public static readonly Endpoint<S2C_GetPatrolRewardData> GetPatrol = new("/level/read_offline_reward");
    public static readonly Endpoint<S2C_ReceivePatrolRewardData> ClaimPatrol = new("/level/gain_offline_reward");
    public static readonly Endpoint<S2C_QuickPatrolData> QuickPatrol = new("/level/gain_patrol_reward");
    /// <summary>
    /// IsCheat looks for "/gm_" in the path and ignores the Cheat prefix of the C# name. A new
    /// cheat whose path lacks that part would count as an ordinary endpoint.
    /// </summary>
    public static readonly Endpoint<S2C_AddStrengthData> CheatAddEnergy = new("/level/gm_add_strenge", "num");
    public static readonly Endpoint<S2C_ModifyFightLevelIDData> CheatSetLevel = new("/level/gm_set_level", "level_id");
    public static readonly Endpoint<S2C_SetOfflineTimeData> CheatSetPatrolTime = new("/level/gm_set_offline_time", "minute");
    public static readonly Endpoint<S2C_ResetQuickPatrolData> CheatResetQuickPatrols = new("/level/gm_reset_patrol");

    public static readonly Endpoint<S2C_GetAllEquipmentData> GetEquipment = new("/equip/get_equip_info");
    public static readonly Endpoint<S2C_GetAllEquipmentPositionData> GetEquipmentSlots = new("/equip/get_equip_use");
    public static readonly Endpoint<S2C_WearEquipmentData> WearEquipment = new("/equip/wear_equip", "uid", "type");
    public static readonly Endpoint<S2C_UpgradEquipmentPosition> UpgradeSlot = new("/equip/upgrade_equip_type", "type", "target");
    /// <summary>
    /// Takes no target level, unlike UpgradeSlot, so the level reached has to be read from
    /// cur_level in the reply.
    /// </summary>
    public static readonly Endpoint<S2C_OneKeyUpgradEquipmentPositionData> UpgradeSlotFully =
        new("/equip/upgrade_equip_type_total", "type");
    /// <summary>
    /// A list fills one field: the values 7 and a List&lt;int&gt; of 8 and 9 become target=7 and
    /// uids=8;9.
    /// </summary>
    public static readonly Endpoint<S2C_HeChengEquipmentData> MergeEquipment = new("/equip/merge_equip", "target", "uids");
    public static readonly Endpoint<S2C_OneKeyHeChengEquipmentData> AutoMergeEquipment = new("/equip/auto_merge_equip");
    public static readonly Endpoint<S2C_ResetEquipmentData> ResetEquipment = new("/equip/reset_equip", "uid");
    public static readonly Endpoint<S2C_DrawCardData> Draw = new("/equip/draw_card", "rand_id", "type");
    public static readonly Endpoint<S2C_GetHistoryDrawCardData> GetDrawHistory = new("/equip/get_history_draw");
    public static readonly Endpoint<S2C_GetRuneInfoData> GetRunes = new("/equip/get_rune_info");
    public static readonly Endpoint<S2C_WearRuneData> WearRune = new("/equip/wear_rune", "slot", "uid", "type");
    public static readonly Endpoint<S2C_LockRuneData> LockRune = new("/equip/lock_rune", "uid", "opt");
    /// <summary>
    /// With a single list field, the argument's type matters. A List&lt;int&gt; of 3, 4 and 5
    /// counts as one value and goes as ids=3;4;5, but a string[] passed alone is taken as the whole
    /// params array: three values for one field, and Form throws.
    /// </summary>
    public static readonly Endpoint<S2C_MergeRuneData> MergeRunes = new("/equip/merge_rune", "ids");
    public static readonly Endpoint<S2C_AutoMergeRuneData> AutoMergeRunes = new("/equip/auto_merge_rune", "qids");
    public static readonly Endpoint<S2C_AddEquipmentData> CheatAddEquipment = new("/equip/gm_add_equip", "tid", "qid", "count");

    public static readonly Endpoint<S2C_GetClimbTowerData> GetTower = new("/tower/get_tower_info");
    public static readonly Endpoint<S2C_EnterTowerData> EnterTower = new("/tower/enter_tower");
    /// <summary>
    /// There is no field for the floor, since the report itself has room for it in floor_id.
    /// </summary>
    public static readonly Endpoint<S2C_LeaveTowerData> LeaveTower = new("/tower/leave_tower", "data");
    public static readonly Endpoint<S2C_TowerRewardData> ClaimFloorReward = new("/tower/get_day_reward", "floor_index");
    public static readonly Endpoint<S2C_ChangeGameSpeedData> ChangeTowerSpeed = new("/tower/change_tower_speed");
    /// <summary>
    /// Answers with the base reply itself, so there is no payload of its own to read.
    /// </summary>
    public static readonly Endpoint<S2C_DataBase> CheatTowerYesterday = new("/tower/gm_update_tower_yesterday");

    public static readonly Endpoint<S2C_GetAllItemData> GetItems = new("/bag/get_items_info");
    public static readonly Endpoint<S2C_GuideAddItemData> ClaimGuideGift = new("/bag/guide_add_item", "guide_id");
    public static readonly Endpoint<S2C_AddItemData> CheatSetItem = new("/bag/gm_set_item", "item_id", "count");

    public static readonly Endpoint<S2C_AllGiftData> GetTalents = new("/talent/get_talent_info");
    public static readonly Endpoint<S2C_UnlockGiftData> UnlockTalent = new("/talent/unlock_talent", "index");

    public static readonly Endpoint<S2C_GetSignInData> GetCheckIn = new("/sign/get_sign_info");
    public static readonly Endpoint<S2C_ReceiveSignInRewardData> CheckIn = new("/sign/sign_day");
    public static readonly Endpoint<S2C_UseExchangeData> UseExchangeCode = new("/sign/use_exchange", "exchange_channel", "code");
    /// <summary>
    /// Shares its reply type with GetCheckIn, so a change to that record affects both.
    /// </summary>
    public static readonly Endpoint<S2C_GetSignInData> CheatCheckInDay = new("/sign/gm_modify_sign_day", "reset");

    public static readonly Endpoint<S2C_GetShopData> GetShop = new("/shop/get_shop_info");
    public static readonly Endpoint<S2C_RefreshShopData> RefreshShop = new("/shop/refresh_shop");
    /// <summary>
    /// An enumeration goes as its number: goods 12 with EShopType.BuyCoinShop becomes goods_id=12
    /// and shop_type=2. Renumbering EShopType would therefore change the request.
    /// </summary>
    public static readonly Endpoint<S2C_BuyShopItem_LimitTimeShop> Buy = new("/shop/shop_buy", "goods_id", "shop_type");

    public static readonly Endpoint<S2C_MailCountData> CountMail = new("/mail/mailcount");
    public static readonly Endpoint<S2C_MailListData> GetMail = new("/mail/getmail", "page");
    /// <summary>
    /// Several mails can be claimed at once, their ids joined with ";" in the one field.
    /// </summary>
    public static readonly Endpoint<S2C_MailReadData> ClaimMail = new("/mail/readmail", "mailids");

    public static readonly Endpoint<S2C_GetAchievementData> GetAchievements = new("/acv/get_acv");
    public static readonly Endpoint<S2C_GetAchievementRewardData> ClaimAchievement = new("/acv/get_acv_reward", "acv_id");

    // Declared last: static fields are set in the order they are written.
    public static IReadOnlyList<Endpoint> All { get; } =
        [.. typeof(Endpoints).GetFields().Select(member => member.GetValue(null)).OfType<Endpoint>()];
}
