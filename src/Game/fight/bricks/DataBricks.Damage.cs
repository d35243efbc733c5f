/*
 * Turns one hit into a loss of hit points. Damage scales the attack, asks StrikeShield what the
 * shield skills add, multiplies by the factors of GuardSide and ResistNormalAttack, and hands the
 * capped result to TakeHit, which spends it and may break the brick. The two factor methods also
 * show the block popup, so each must run just once per hit. The statistics receive amounts from
 * before the defences and the cap, while the damage tip shows what the brick really loses.
 */
namespace Holtane.Game.Fight;

// The damage formula: soul chains, critical hit, shield effects, defences, and last the cap at what the brick has left.
public sealed partial class DataBricks
{
    private const float m_singleDirDefAttackRadio = 0.5f;

    /// <summary>
    /// Null while the brick does not resist; otherwise the share that ResistNormalAttack lets
    /// through, so 0.3 turns a hit of 10 into 3.
    /// </summary>
    private float? m_defNormalAttackRadio;

    /// <summary>The side on which hits are weakened.</summary>
    public EGridEdge singleDirDefAttackEdge { get; private set; }

    public static bool IsNormalAttack(ESkillName source) =>
        source is ESkillName.PlayerNormalAttack or ESkillName.MinionNormalAttack or ESkillName.EnemyChangeNormalAttack;

    public void SetDefNormalAttackState(bool isDefending, float attackRadio) =>
        m_defNormalAttackRadio = isDefending ? attackRadio : null;

    public void SetSingleDirDefAttackState(EGridEdge edge) => singleDirDefAttackEdge = edge;

    /// <summary>Every hit on an enemy comes through here. A zero direction or position means that the hit has none.</summary>
    public void Damage(
        ESkillName source, float attack, DataBallAttr attrData, Vector2 ballMoveDir = default, Vector2 hitPos = default,
        float extraBaoJiRadio = 0, float extraBaoJiDamageRadio = 0)
    {
        // A talisman burst can list a large neighbour twice; if the first hit breaks it, the
        // second must end here.
        if (isStop || totalHP <= 0)
            return;
        // With an attack of 10, a chain factor of 0.1 and 2 chains this gives 10 + 0.1 * 20 = 12.
        float chained = attack + Fight.minionBallAttrData.suoHunLianDamageRadio * (currentSuoHunLianCount * attack);
        // The draw is made only for a source that can be critical, because && stops before it
        // otherwise.
        bool isCritical = IsCanUseBaoJiRadio(source) && Chance.Rules.Value() <= attrData.baoJiRadio + extraBaoJiRadio;
        float amount = isCritical ? chained * (attrData.baoJiDamageRadio + extraBaoJiDamageRadio) : chained;
        Fight.damageDataManager.AddSkillDamage(source, amount);

        // The shield bonus is worked out from the value before the critical factor. With chained
        // 12, a critical amount of 24 and a shield factor of 0.5, the sum is 24 + 6 = 30, which
        // the guarded side halves to 15.
        var (extra, isShieldHit) = StrikeShield(source, chained, attrData);
        float damage = Math.Min(totalHP, (amount + extra) * GuardSide(hitPos) * ResistNormalAttack(source));
        ShowDamageTips(damage, isCritical, isShieldHit, source);
        if (IsNormalAttack(source))
            PlayHitSound(isCritical);
        TakeHit(source, damage, ballMoveDir);
    }

    private static bool IsCanUseBaoJiRadio(ESkillName source) =>
        source is ESkillName.PlayerNormalAttack or ESkillName.MinionNormalAttack
        || Fight.skillManager.GetSkill(source)?.IsCanUseBaoJiRadio() == true;

    private static void PlayHitSound(bool isCritical)
    {
        if (isCritical)
            App.soundMgr.PlayNormalAttackBaoJiSound();
        else
            App.soundMgr.PlayNormalAttackSound();
    }

    /// <summary>What the shield skills add to a hit, recorded under their names.</summary>
    private (float Extra, bool IsShieldHit) StrikeShield(ESkillName source, float chained, DataBallAttr attrData)
    {
        // Drawn before the shield is checked, so a hit on a bare brick uses up a random number
        // too; moving this line would shift the later draws.
        bool isBreakDrawn = Chance.Rules.Value() <= attrData.poDunRatio;
        if (huDunHP <= 0)
            return default;
        if (isBreakDrawn && IsNormalAttack(source))
        {
            Fight.damageDataManager.AddSkillDamage(ESkillName.SkillXinPoDunShu, huDunHP);
            Fight.skillManager.GetSkill(ESkillName.SkillXinPoDunShu)?.Announce(GetHeadPos());
            // Adding the whole shield lets the hit itself reach hp: a shield of 30 and an amount
            // of 10 make 40, unless a defence then cuts the sum.
            return (huDunHP, false);
        }
        if (source != ESkillName.MinionNormalAttack || attrData is not { job: EBallJob.MinionBall, huDunDamageRadio: > 0 })
            return default;
        float extra = chained * attrData.huDunDamageRadio;
        Fight.damageDataManager.AddSkillDamage(ESkillName.SkillPoDunShu, extra);
        return (extra, true);
    }

    private float GuardSide(Vector2 hitPos)
    {
        if (hitPos == Vector2.Zero || GetHitEdge(hitPos) != singleDirDefAttackEdge)
            return 1;
        ShowBlock(singleDirDefAttackEdge switch
        {
            EGridEdge.Bottom => EEnemySkillName.SkillSingleDirDef_Bottom,
            EGridEdge.Left => EEnemySkillName.SkillSingleDirDef_Left,
            EGridEdge.Right => EEnemySkillName.SkillSingleDirDef_Right,
            _ => EEnemySkillName.SkillSingleDirDef_Top,
        });
        return m_singleDirDefAttackRadio;
    }

    private float ResistNormalAttack(ESkillName source)
    {
        // A brick can have both defences, and their factors multiply.
        if (m_defNormalAttackRadio is not { } factor || !IsNormalAttack(source))
            return 1;
        ShowBlock(EEnemySkillName.SkillPiCaoRouHou);
        return factor;
    }

    private void ShowBlock(EEnemySkillName defence)
    {
        OnUseSkill(defence);
        Fight.ShowPopup(GetHeadPos(), Path.Img_BlockImgPath);
    }
}
