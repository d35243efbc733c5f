namespace Game.Main1;

/// <summary>Wild staves: minions set off the staff's sweep too.</summary>
public sealed class SkillLuanGunDaFa : SwitchRune<SkillDaGouGunFa>
{
    private const int m_maxHitCount = 4;

    protected override void Switch(bool isOn) => Target.SetMinionTrigger(isOn, m_maxHitCount);
}

/// <summary>Primal breath: the energy orb takes further charges, from any ball.</summary>
public sealed class SkillHunYuanZhiQi : SwitchRune<SkillYuanQiDan>
{
    private const int m_playerBallMaxXuLiCount = 6;

    protected override void Switch(bool isOn) => Target.SetPlayerBallTrigger(isOn, m_playerBallMaxXuLiCount);
}

/// <summary>Cleaver formation: the minions share in the captain's bone cleaver.</summary>
public sealed class SkillTiGuZhenFa() : SharingRune<SkillTiGuDaoFa>(EBallJob.MinionBall);

/// <summary>Dipper blade: the captain shares in the minions' Big Dipper formation.</summary>
public sealed class SkillBeiDouDaoFa() : SharingRune<SkillBeiDouZhenFa>(EBallJob.PlayerBall);

/// <summary>Raging boomerang: boomerangs count the captain's critical values twice.</summary>
public sealed class SkillKuangNuHuiXuan : SwitchRune<SkillHuiXuanBiao>
{
    protected override void Switch(bool isOn) => Target.SetApplyPlayerBallBaoJiAttr(isOn);
}

/// <summary>Rainbow bubble: bubbles count the minions' critical values twice.</summary>
public sealed class SkillHuanCaiQiPao : SwitchRune<SkillQiPaoGongFa>
{
    protected override void Switch(bool isOn) => Target.SetApplyMinionBallBaoJiAttr(isOn);
}
