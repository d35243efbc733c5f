namespace Holtane.Data.Tables;

/// <summary>The rune skills; each value is also the id of its rune.</summary>
public enum ERuneSkillName
{
    SkillQiBaoZhen = 101,
    SkillXiuCangHuoYao = 102,
    SkillDuoHunZhan = 103,
    SkillHuanYingLeiDian = 104,
    SkillDaoFenShen = 105,
    SkillSuoHunQuan = 106,
    SkillLuanGunDaFa = 107,
    SkillHunYuanZhiQi = 108,
    SkillTiGuZhenFa = 109,
    SkillBeiDouDaoFa = 110,
    SkillKuangNuHuiXuan = 111,
    SkillHuanCaiQiPao = 112,
}
