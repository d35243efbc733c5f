namespace Holtane.Game.Shell;

// The effects by occasion. BaoJi is a critical hit; the other pinyin names are those of skills.
public sealed partial class SoundMgr
{
    private const string AttackSound = "sound_attack3", CritSound = "sound_crit", DeadSound = "sound_dead2";
    private const string HitHomeSound = "sound_roleHit", CoinSound = "sound_coin";

    /// <summary>What any fight plays, from its first bounce off a wall.</summary>
    private static readonly string[] m_fightSounds = [AttackSound, CritSound, DeadSound, HitHomeSound, CoinSound];

    /// <summary>Opens and decodes the sounds of every fight while it loads, so that none is first read in the middle of a volley.</summary>
    public void PrepareFightSounds()
    {
        foreach (string name in m_fightSounds)
            App.Sound.Prepare(PathOf(name, ESoundExtension.mp3));
    }

    public void PlayNormalAttackSound() => PlaySound(AttackSound, soundGroup: ESoundGroup.ESG_HF_Attack);

    public void PlayNormalAttackBaoJiSound() => PlaySound(CritSound);

    public void PlayBricksDeadSound() => PlaySound(DeadSound, soundGroup: ESoundGroup.ESG_Dead);

    public void PlayHitHomeSound() => PlaySound(HitHomeSound);

    public void PlayDropCoinSound() => PlaySound(CoinSound);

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
