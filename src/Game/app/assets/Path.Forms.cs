/*
 * Builds the full project path of each form prefab, and of the cells used inside forms, entirely
 * at compile time. Every public constant is one of four private folder prefixes plus a relative
 * path, so moving a whole folder means editing one prefix. The prefixes belong to the whole
 * partial class, so their names must stay unique within it. Nothing here checks that a prefab
 * exists: the string has to match the asset's own spelling, whatever the constant is called.
 */
namespace Holtane.Game;

// Forms and their list cells.
public static partial class Path
{
    /// <summary>
    /// Resolves to "Assets/Game/UIForm/Common/LoadingPanel.prefab". This prefab lies directly in
    /// the Common folder, while most of its neighbours have a subfolder of their own.
    /// </summary>
    public const string UIForm_LoadingPanel = Common + "LoadingPanel.prefab";
    public const string UIForm_GetRewardPanel = Common + "GetRewardPanel/GetRewardPanel.prefab";
    public const string UIForm_TipsPanel = Common + "Tips/TipsPanel.prefab";
    public const string CommonItemPath = Common + "CommonItem.prefab";
    public const string UIForm_ConfirmPanel = Common + "ConfirmPanel/ConfirmPanel.prefab";
    /// <summary>
    /// The constant says Desc where the folder and prefab say Des. The name and the string are
    /// independent, so renaming the constant must not touch the path.
    /// </summary>
    public const string UIForm_CommonDescPanel = Common + "CommonDesPanel/CommonDesPanel.prefab";
    public const string UIForm_NoticePanel = Common + "NoticePanel/NoticePanel.prefab";
    public const string Path_UIForm_GuidePanel = Common + "GuidePanel.prefab";
    public const string UIForm_TestPanel = Common + "TestPanel/TestPanel.prefab";
    /// <summary>
    /// The constant says Private but the asset is PrivacyPanel, so search for the prefab by its
    /// path and not by this name.
    /// </summary>
    public const string UIForm_PrivatePanel = Common + "PrivacyPanel/PrivacyPanel.prefab";
    /// <summary>
    /// Joined to Forms itself, because the login panel's folder sits beside Common, FightGame and
    /// MainGame: "Assets/Game/UIForm/LoginPanel/LoginPanel.prefab".
    /// </summary>
    public const string UIForm_LoginPanel = Forms + "LoginPanel/LoginPanel.prefab";

    public const string UIForm_FightPanel = FightForms + "FightPanel/FightPanel.prefab";
    public const string UIForm_ChoiceSkillPanel = FightForms + "ChoiceSkillPanel/ChoiceSkillPanel.prefab";
    /// <summary>
    /// A cell kept in the folder of the panel it belongs to, so moving ChoiceSkillPanel means
    /// changing this path and SkillNodePath along with the panel's own.
    /// </summary>
    public const string SkillItemPath = FightForms + "ChoiceSkillPanel/SkillItem.prefab";
    public const string SkillNodePath = FightForms + "ChoiceSkillPanel/SkillNode.prefab";
    /// <summary>
    /// Folder and file names differ here (SkillTipPanel, FightGameSkillTipsPanel), so the path
    /// cannot be worked out from the panel's name.
    /// </summary>
    public const string UIForm_SkillTipsPanel = FightForms + "SkillTipPanel/FightGameSkillTipsPanel.prefab";
    public const string UIForm_BossEnterPanel = FightForms + "BossEnterPanel/BossEnterPanel.prefab";
    public const string UIForm_PausePanel = FightForms + "PausePanel/PausePanel.prefab";
    /// <summary>
    /// The UIForm_ prefix does not prove that an entry is a panel: this one and the next are items
    /// in the PausePanel folder.
    /// </summary>
    public const string UIForm_PauseSkillNodeItem = FightForms + "PausePanel/PausePanelSkillNode.prefab";
    public const string UIForm_PauseSkillDamageItem = FightForms + "PausePanel/PauseSkillDamageItem.prefab";
    public const string UIForm_FailPanel = FightForms + "FailPanel/FailPanel.prefab";
    public const string UIForm_VectoryPanel = FightForms + "VectoryPanel/VectoryPanel.prefab";
    public const string UIForm_NPCStoryPanel = FightForms + "StoryPanel/StoryPanel.prefab";
    public const string UIForm_GiftPanel = FightForms + "GiftPanel/GiftPanel.prefab";
    public const string UIForm_GiftUpgradPanel = FightForms + "GiftPanel/GiftUpgradPanel.prefab";

    public const string UIForm_MainPanel = MainForms + "MainPanel/MainPanel.prefab";
    /// <summary>
    /// A second prefab in the MainPanel folder, with an underscore in its file name that the
    /// constant leaves out.
    /// </summary>
    public const string UIForm_MainPanelBattlePanel = MainForms + "MainPanel/MainPanel_BattlePanel.prefab";
    public const string UIForm_EquipmentPanel = MainForms + "EquipmentPanel/EquipmentPanel.prefab";
    public const string UIForm_EquipmentHeChengPanel = MainForms + "EquipmentPanel/EquipmentHeChengPanel.prefab";
    public const string UIForm_EquipmentDetailinfoPanel = MainForms + "EquipmentPanel/EquipmentDetailinfoPanel.prefab";
    public const string EquipmentItemPath = MainForms + "EquipmentPanel/EquipmentItem.prefab";
    public const string UIForm_ForgePanel = MainForms + "ForgePanel/ForgePanel.prefab";
    public const string UIForm_ForgeHistoryInfoPanel = MainForms + "ForgePanel/ForgeHistoryInfoPanel.prefab";
    public const string UIForm_FightLevelRewardPanel = MainForms + "FightLevelRewardPanel/FightLevelRewardPanel.prefab";
    public const string UIForm_PatrolPanel = MainForms + "PatrolPanel/PatrolPanel.prefab";
    public const string UIForm_SettingPanel = MainForms + "SettingPanel/SettingPanel.prefab";
    /// <summary>
    /// The path is spelled DailyCheckin with a small "i", unlike the constant. Keep the asset's
    /// casing, since a lookup that is case-sensitive would miss any other.
    /// </summary>
    public const string UIForm_DailyCheckInPanel = MainForms + "DailyCheckin/DailyCheckinPanel.prefab";
    public const string UIForm_LevelUpPanel = MainForms + "LevelUpPanel/LevelUpPanel.prefab";
    public const string UIForm_LevelUpSkillItem = MainForms + "LevelUpPanel/LevelUpSkillItem.prefab";
    public const string UIForm_ShopPanel = MainForms + "ShopPanel/ShopPanel.prefab";
    public const string UIForm_BuyCoinShopItem = MainForms + "ShopPanel/BuyCoinShopItem.prefab";
    public const string UIForm_LimitTimeShopItem = MainForms + "ShopPanel/LimitTimeShopItem.prefab";
    public const string UIForm_EnergyPanel = MainForms + "EnergyPanel/EnergyPanel.prefab";
    public const string UIForm_MailPanel = MainForms + "MailPanel/MailPanel.prefab";
    public const string UIForm_MailItem = MainForms + "MailPanel/MailItem.prefab";
    public const string UIForm_MailDetalsPanel = MainForms + "MailPanel/MailDetalsPanel.prefab";
    public const string UIForm_ClimbTowerPanel = MainForms + "ClimbTowerPanel/ClimbTowerPanel.prefab";
    public const string UIForm_ClimbTowerHeadItem = MainForms + "ClimbTowerPanel/ClimbTowerHeadItem.prefab";
    public const string UIForm_ClimbTowerRulePanel = MainForms + "ClimbTowerPanel/ClimbTowerRulePanel.prefab";
    public const string UIForm_ClimbTowerRankItem = MainForms + "ClimbTowerPanel/ClimbTowerRankItem.prefab";
    public const string UIForm_ClimbTowerRewardItem = MainForms + "ClimbTowerPanel/ClimbTowerRewardItem.prefab";
    public const string UIForm_ClimbTowerFloorRewardItem = MainForms + "ClimbTowerPanel/ClimbTowerFloorRewardItem.prefab";
    public const string UIForm_ClimbTowerRewardPanel = MainForms + "ClimbTowerPanel/ClimbTowerRewardPanel.prefab";
    public const string UIForm_ClimbTowerRankInfoPanel = MainForms + "ClimbTowerPanel/ClimbTowerRankInfoPanel.prefab";
    public const string UIForm_AchievementPanel = MainForms + "AchievementPanel/AchievementPanel.prefab";
    public const string UIForm_TaskItem = MainForms + "AchievementPanel/TaskItem.prefab";
    /// <summary>
    /// From here to the end of the group the names begin with UIFrom_, so a search for UIForm_
    /// alone does not list them.
    /// </summary>
    public const string UIFrom_RewardLevelPanel = MainForms + "RewardLevelPanel/RewardLevelPanel.prefab";
    public const string UIFrom_RunePanel = MainForms + "RunePanel/RunePanel.prefab";
    public const string UIFrom_RuneDetailinfoPanel = MainForms + "RunePanel/RuneDetailinfoPanel.prefab";
    public const string UIFrom_RuneReforgePanel = MainForms + "RunePanel/RuneReforgePanel.prefab";
    public const string UIFrom_RuneReforgeSettingPanel = MainForms + "RunePanel/RuneReforgeSettingPanel.prefab";
    public const string UIFrom_RuneReforgeInfoPanel = MainForms + "RunePanel/RuneReforgeInfoPanel.prefab";
    public const string UIFrom_GreenHandChoosePanel = MainForms + "GreenHandPanel/GreenHandChoosePanel.prefab";

    /// <summary>
    /// Root of the other three prefixes. Each prefix must end in a slash because paths are joined
    /// by plain concatenation: without it, Common would give
    /// "Assets/Game/UIForm/CommonLoadingPanel.prefab". Constants may refer to others declared
    /// further down, so their place below the uses does not matter.
    /// </summary>
    private const string Forms = "Assets/Game/UIForm/";
    private const string Common = Forms + "Common/";
    private const string FightForms = Forms + "FightGame/";
    private const string MainForms = Forms + "MainGame/";
}
