/*
 * Numbers the skills that enemies can have, with defence against a single direction split into one
 * value per side. The values run unbroken from 100 to 122 and then jump to 133, so a range check
 * would let unnamed numbers through.
 */
namespace Holtane.Data.Tables;

/// <summary>The enemy skills, as the enemy table names them.</summary>
public enum EEnemySkillName
{
    SkillAddHp = 100,
    SkillStealth = 101,
    SkillExtraMoveOneRow = 102,
    SkillJumpLeftOrRight = 103,
    SkillSpawnEnemy = 104,
    SkillAllEnemyMoveOneRow = 105,
    SkillAttackPlayer = 106,
    SkillEatHoney = 107,
    SkillTigerPaoXiao = 108,
    SkillYeNiuChongJi = 109,
    SkillPiCaoRouHou = 110,
    SkillChangMaoTouZhi = 111,
    SkillSingleDirDef_Top = 112,
    SkillSingleDirDef_Bottom = 113,
    SkillSingleDirDef_Left = 114,
    SkillSingleDirDef_Right = 115,
    SkillChiWoYiPao = 116,
    SkillHuiGuangFanZhao = 117,
    SkillYangGuangPuZhao = 118,
    SkillGeiWoJiaGeDun = 119,
    SkillGeiNiJiaGeDun = 120,
    SkillHuaGeMuTou = 121,
    SkillYiFenWeiEr = 122,
    SkillGeiWoDaHuiQu = 133,
}
