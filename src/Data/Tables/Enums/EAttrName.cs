namespace Holtane.Data.Tables;

/// <summary>What a talent, rune or piece of equipment raises; "BaoJi" is a critical hit and "Radio" a ratio.</summary>
public enum EAttrName
{
    PlayerBallAttack = 1,
    MinionBallAttack = 2,
    PlayerBallMaxHitCount = 3,
    MinionBallMaxHitCount = 4,
    MinionBallCount = 5,
    PlayerBallBaoJiRadio = 6,
    MinionBallBaoJiRadio = 7,
    PlayerBallBaoJiDamageRadio = 8,
    MinionBallBaoJiDamageRadio = 9,
    HomeHP = 10,
    PlayerBallCantDeadCount = 11,
    MinionBallCantDeadCount = 12,
    FirstChoiceSkillInAdvanceRound = 13,
    DodgeRadio = 14,
    UpgradSkillTwoLevelRadio = 15,
    PlayerBallSkillDamageRadio = 16,
    MinionBallSkillDamageRadio = 17,
}
