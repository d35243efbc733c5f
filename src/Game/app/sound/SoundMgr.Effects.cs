namespace Holtane.Game.Shell;

// The effects by occasion. BaoJi is a critical hit; the other pinyin names are those of skills.
public sealed partial class SoundMgr
{
    public void PlayNormalAttackSound() => PlaySound("sound_attack3", soundGroup: ESoundGroup.ESG_HF_Attack);

    public void PlayNormalAttackBaoJiSound() => PlaySound("sound_crit");

    public void PlayBricksDeadSound() => PlaySound("sound_dead2", soundGroup: ESoundGroup.ESG_Dead);

    public void PlayHitHomeSound() => PlaySound("sound_roleHit");

    public void PlayDropCoinSound() => PlaySound("sound_coin");

    public void PlayFightWinSound()
    {
        StopBgm();
        PlaySound("sound_win");
    }

    public void PlayFightFailSound() => PlaySound("sound_fail");

    public void PlayGiftUpgradeSound() => PlaySound("sound_giftUp");

    public void PlayForgeSound() => PlaySound("sound_forge");

    public void PlaySkillQiBaoFuSound() => PlaySound("sound_qibaofu");

    public void PlaySkillDaGouGunFa() => PlaySound("sound_dagougun");

    public void PlaySkillFeiDaoHit() => PlaySound("sound_feidaoHit");

    public void PlaySkillYuanQiDanHit() => PlaySound("sound_yuanqidanHit");

    public void PlaySkillYuanQiDanLaunch() => PlaySound("sound_yuanqidanLaunch");

    public void PlaySkillYuLeiShuHit() => PlaySound("sound_yuleishuHit");

    public void PlaySkillFenShenShuSound() => PlaySound("sound_fenshenshu");

    public void PlaySkillShouDaoZhanSound() => PlaySound("sound_shoudaozhan");

    public void PlaySkillShouDaoZhanHitEnemySound() => PlaySound("sound_shoudaozhan_hit");

    public void PlaySkillBaoYuLiHuaZhenSound() => PlaySound("sound_xiuzhenshu");

    public void PlaySkillBaoYuLiHuaZhenHitEnemySound() => PlaySound("sound_xiuzhenshu_hit");

    public void PlaySkillQiPaoHitSound() => PlaySound("sound_qipao");

    public void PlaySkillShanBengQuanSound() => PlaySound("sound_shanbengquan");

    public void PlaySkillHuiXuanBiaoSound() => PlaySound("sound_huixuanbiao");

    public void PlaySkillSound(string skillSoundName) => PlaySound(skillSoundName);
}
