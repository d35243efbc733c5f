namespace Game.Main1;

/// <summary>Bone cleaver: the captain's attack.</summary>
public sealed class SkillTiGuDaoFa() : AttackRatioSkill(EBallJob.PlayerBall);

/// <summary>Big Dipper formation: the minions' attack.</summary>
public sealed class SkillBeiDouZhenFa() : AttackRatioSkill(EBallJob.MinionBall);

/// <summary>Strength pill: the captain's hits in a run.</summary>
public sealed class SkillDaLiWan() : MaxHitsSkill(EBallJob.PlayerBall);

/// <summary>Royal jelly: each minion's hits in a run.</summary>
public sealed class SkillFengWangJiang() : MaxHitsSkill(EBallJob.MinionBall);

/// <summary>Holy sword: everyone's chance of a critical hit.</summary>
public sealed class SkillShengGuangJianFa() : AttributeSkill(EBallJob.PlayerBall, EBallJob.MinionBall)
{
    protected override float LevelGain => GetUpgradValue(ESkillAttrType.baoJiRatio);

    protected override void Add(DataBallAttr attr, float amount) => attr.AddBaoJiRadio(amount);
}

/// <summary>Fury blade: everyone's critical damage, by the full base value at every level.</summary>
public sealed class SkillNuQiDaoFa() : AttributeSkill(EBallJob.PlayerBall, EBallJob.MinionBall)
{
    protected override float LevelGain => GetValue();

    protected override void Add(DataBallAttr attr, float amount) => attr.AddBaoJiDamageRadio(amount);
}
