/*
 * Gathers the asset paths for levels, effects, battle entities, images and figures, and holds the
 * folder prefixes that effect constants elsewhere in the class also use. Each path is a
 * compile-time constant made of a prefix and a file name. Those without a placeholder are complete
 * as they stand, while those with "{0}" name no asset until a value is put in. The extension is
 * part of the constant, so the value must not carry one.
 */
namespace Holtane.Game;

/// <summary>The paths of the assets. One with "{0}" is filled in by <see cref="GameUtils.ToFullPath"/>.</summary>
public static partial class Path
{
    /// <summary>
    /// The value replaces the whole file name: 12 gives "Assets/Game/LevelConfig/12.json".
    /// </summary>
    public const string LevelConfigPath = "Assets/Game/LevelConfig/{0}.json";

    /// <summary>
    /// The value may include a subfolder: "0424/VFX_CM_attack_01" gives the same path as
    /// VFX_SpearPath. VFX_RootPath works alike for the Effects folder.
    /// </summary>
    public const string VFX_AdvanceRootPath = AdvancedEffects + "{0}.prefab";
    public const string VFX_RootPath = Effects + "{0}.prefab";
    public const string VFX_HuDunPath = Effects + "VFX_shield_01.prefab";
    public const string VFX_HuDunBreakPath = Effects + "0.2.0/VFX_shield_sui.prefab";
    public const string VFX_EnemyDeadPath = Effects + "new0115/VFX_enemy_deadsmoke.prefab";
    public const string VFX_PlayerHitVFXPath = Effects + "new0115/VFX_Self_hit_01.prefab";
    public const string VFX_AddHPPath = Effects + "0.2.0/VFX_addbuff_jiaxue.prefab";
    public const string VFX_AddEnemyPath = Effects + "VFX_ZHS_01.prefab";
    public const string VFX_DebuffPath = Effects + "0.2.0/VFX_debuff_ruohua.prefab";
    /// <summary>
    /// This and the stone come from AdvancedEffects, not Effects. The two folders differ only in
    /// their last part, so the wrong prefix still yields a plausible path.
    /// </summary>
    public const string VFX_SpearPath = AdvancedEffects + "0424/VFX_CM_attack_01.prefab";
    public const string VFX_StonePath = AdvancedEffects + "0424/VFX_FBstone_attack_01.prefab";
    public const string VFX_EquipmentUIVFXPath = Effects + "new0115/VFX_weapon_ui.prefab";
    public const string VFX_GiftMainLineUIVFXPath = Effects + "new0115/Vfx_sj_circle_glow_01.prefab";
    public const string VFX_GiftChildLineUIVFXPath = Effects + "new0115/Vfx_sj_six_glow_01.prefab";
    public const string VFX_ItemUIEffectPath = Effects + "0.2.0/VFX_UI_icon_glow_01.prefab";
    public const string VFX_RuneUIVFXPath = Effects + "0418/VFX_FSXQ_01.prefab";
    public const string VFX_RuneReforgeUIVFXPath = Effects + "0418/VFX_FSCZ_01.prefab";

    /// <summary>
    /// Alone among the entities in having a subfolder, EnemySkillEntity.
    /// </summary>
    public const string EntityFlyGo = Entities + "EnemySkillEntity/EntityFlyGo.prefab";
    public const string EntityBricksPath = Entities + "EntityBricks.prefab";
    public const string EntityBallPath = Entities + "EntityBall.prefab";
    public const string EntityLinePath = Entities + "EntityLine.prefab";
    public const string EntityNeedlePath = Entities + "EntityNeedle.prefab";
    public const string EntityBallPhantomPath = Entities + "EntityBallPhantom.prefab";
    public const string EntityShouDaoZhanPath = Entities + "EntityShouDaoZhan.prefab";
    public const string EntityYuLeiShuPath = Entities + "EntityYuLeiShu.prefab";
    public const string EntityFeiDaoPath = Entities + "EntityFeiDao.prefab";
    public const string EntityHuiXuanBiaoPath = Entities + "EntityHuiXuanBiao.prefab";
    public const string EntityQiPaoPath = Entities + "EntityQiPao.prefab";
    public const string EntityYuanQiDanPath = Entities + "EntityYuanQiDan.prefab";
    public const string EntityShanBengQuanPath = Entities + "EntityShanBengQuan.prefab";
    public const string EntityDaGouGunFaPath = Entities + "EntityDaGouGunFa.prefab";
    public const string PopupDamageItem = Entities + "PopupDamageItem.prefab";
    public const string CommonPopupImgItem = Entities + "CommonPopupImgItem.prefab";

    /// <summary>
    /// General form for any PNG below Arts, subfolder included: "BattleSceneUI/img_max" gives
    /// Img_MaxCountImgPath. The narrower templates below fix the folder, so their value is shorter.
    /// </summary>
    public const string UI_RootPath = Arts + "{0}.png";
    /// <summary>
    /// With "icon_capitan" this gives the same file as UI_PlayerNormalAttackIconPath, so replacing
    /// that image also changes any skill that uses the icon name.
    /// </summary>
    public const string UI_SkillIconPath = Arts + "SkillPanelUI/SkillIcon/{0}.png";
    public const string UI_ItemIconPath = Arts + "ItemIcon/{0}.png";
    public const string UI_GiftIconPath = Arts + "GiftSceneUI/GiftIcons/{0}.png";
    public const string UI_EquipmentIconPath = Arts + "EquipmentUI/EquipmentIcon/{0}.png";
    public const string UI_EquipmentTypeIconPath = Arts + "EquipmentUI/EquipmentTypeIcon/{0}.png";
    /// <summary>
    /// The value is only the end of the file name: 3 gives "img_qBg3.png". Passing a full file name
    /// would double the start.
    /// </summary>
    public const string UI_EquipmentQualityBgPath = Arts + "EquipmentUI/EquipmentQualityBg/img_qBg{0}.png";
    public const string UI_ItemBgPath = Arts + "CommonUI/ItemBg/img_board{0}.png";
    /// <summary>
    /// Same folder as UI_ItemBgPath, but here the value is the whole file name. "img_board3" here
    /// and 3 there lead to the same image.
    /// </summary>
    public const string UI_ItemBg2Path = Arts + "CommonUI/ItemBg/{0}.png";
    public const string UI_ItemBgRunePath = Arts + "RuneUI/RuneStone/{0}.png";
    /// <summary>
    /// Takes the same value as UI_ItemBgRunePath and adds "_bg", so each stone that uses both needs
    /// a pair of files.
    /// </summary>
    public const string UI_ItemBgRuneHolePath = Arts + "RuneUI/RuneStone/{0}_bg.png";
    public const string UI_RuneIconPath = Arts + "RuneUI/RuneIcon/{0}.png";
    /// <summary>
    /// The backgrounds are JPG files, unlike the PNG images around them.
    /// </summary>
    public const string UI_BattleBgPath = Arts + "BattleSceneUI/BattleBg/{0}.jpg";
    public const string UI_ShopCoinIconPath = Arts + "ShopSceneUI/ShopItem/{0}.png";
    public const string UI_TowerRankBgPath = Arts + "ClimbTowerUI/img_tower_rank_{0}.png";
    public const string UI_FightLevelRewardIconPath = Arts + "MainSceneUI/img_box{0}.png";
    public const string UI_FightLevelRewardOpenIconPath = Arts + "MainSceneUI/img_boxOpen{0}.png";
    public const string UI_PlayerNormalAttackIconPath = Arts + "SkillPanelUI/SkillIcon/icon_capitan.png";
    public const string UI_MinionNormalAttackIconPath = Arts + "SkillPanelUI/SkillIcon/icon_guardian.png";
    public const string UI_GodSkillBgPath = Arts + "SkillPanelUI/board_skill_master.png";
    public const string UI_NormalSkillBgPath = Arts + "SkillPanelUI/board_skill_normal.png";
    public const string UI_FightLevelSweepIconPath = Arts + "MainSceneUI/img_swap.png";
    public const string UI_FightLevelSweepFinishIconPath = Arts + "MainSceneUI/img_swapped.png";
    public const string Img_MaxCountImgPath = Arts + "BattleSceneUI/img_max.png";
    public const string Img_AtkLowerImgPath = Arts + "BattleSceneUI/img_atkLowed.png";
    public const string Img_BlockImgPath = Arts + "BattleSceneUI/img_block.png";
    public const string Img_DodgePath = Arts + "BattleSceneUI/img_dodge.png";
    public const string Img_HuDunPath = Arts + "BattleSceneUI/img_hudun.png";
    public const string Img_DaHuiQuPath = Arts + "BattleSceneUI/img_dahui.png";

    /// <summary>
    /// Takes a path below Figures without its extension. "Enemy/" plus a name gives what
    /// Figure_EnemyPath gives for the name alone.
    /// </summary>
    public const string Figure_RootPath = Figures + "{0}.asset";
    public const string Figure_EnemyPath = Figures + "Enemy/{0}.asset";
    public const string Figure_PlayerPath = Figures + "Player1/zhujue_1_SkeletonData.asset";
    public const string Figure_MinionPath = Figures + "Player31/zhujue_3_SkeletonData.asset";
    /// <summary>
    /// The template supplies "_SkeletonData", so the value is only the part before it.
    /// </summary>
    public const string Figure_MainLevelPath = Figures + "MainPanel/{0}_SkeletonData.asset";

    /// <summary>
    /// Each prefix ends in a slash, since the names are appended directly. Changing one moves every
    /// constant built on it, including effect paths declared elsewhere in the class.
    /// </summary>
    private const string AdvancedEffects = "Assets/Game/VFX/FolderMode/Effects/Prefabs_Advanced/";
    private const string Effects = "Assets/Game/VFX/FolderMode/Effects/Prefabs/";
    private const string Entities = "Assets/Game/Prefabs/FightGame/";
    private const string Arts = "Assets/Game/Arts/";
    private const string Figures = "Assets/Game/Animation/";
}
