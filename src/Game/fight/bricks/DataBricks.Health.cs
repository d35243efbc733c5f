/*
 * Keeps the hit points and the shield, and reports their changes. Losses end in ReduceHP: Damage
 * and SetDead get there through TakeHit, which afterwards fires OnBricksDamageArgs, while
 * ReduceAllHuDun calls it directly and so fires none. ReduceHP spends the amount first, then
 * breaks a brick with nothing left, and only then raises the change events, so listeners read the
 * new values. HitHome as the source means a loss without tip, statistics or coin.
 */
using System.Globalization;

namespace Holtane.Game.Fight;

// Hit points and the shield ("huDun"), which is spent first.
public sealed partial class DataBricks
{
    private const float ShieldBreakSeconds = 1;

    /// <summary>After any change: whether to shake, the direction of the ball, and whether it was a gain.</summary>
    public event Action<bool, Vector2, bool>? OnHpChangeAction;

    public float hp { get; private set; }

    public float huDunHP { get; private set; }

    public float totalHP => hp + huDunHP;

    /// <summary>
    /// The ceiling for AddHp. The shield is not counted in it and has no ceiling of its own.
    /// </summary>
    public float startHP { get; }

    public void AddHp(float amount)
    {
        hp = Math.Min(startHP, hp + amount);
        OnHpChangeAction?.Invoke(false, Vector2.Zero, true);
        ShowNumber(amount.ToString("0.##", CultureInfo.InvariantCulture), isAddHP: true);
    }

    public void AddHuDunHP(float amount)
    {
        huDunHP += amount;
        OnHpChangeAction?.Invoke(false, Vector2.Zero, true);
        Fight.ShowPopup(GetHeadPos(), Path.Img_HuDunPath);
    }

    public void SetDead(ESkillName source)
    {
        // A brick with nothing left must not be recorded and broken a second time.
        if (totalHP <= 0)
            return;
        if (source != ESkillName.HitHome)
        {
            Fight.damageDataManager.AddSkillDamage(source, totalHP);
            ShowDamageTips(totalHP, isBaoJi: false, isHuDun: false, source);
        }
        TakeHit(source, totalHP, Vector2.Zero);
    }

    public void ReduceAllHuDun(ESkillName source)
    {
        // Without this, ReduceHP would raise its events for a loss of 0.
        if (huDunHP <= 0)
            return;
        ShowDamageTips(huDunHP, isBaoJi: false, isHuDun: true, source);
        ReduceHP(source, huDunHP, Vector2.Zero);
    }

    public void ReduceHP(ESkillName source, float amount, Vector2 ballMoveDir)
    {
        Spend(amount);
        if (totalHP <= 0)
            Fight.BreakOneBricks(this, isCanDropCoin: source != ESkillName.HitHome);
        OnHpChangeAction?.Invoke(IsCanShake(source, ballMoveDir), ballMoveDir, false);
        if (isBoss)
            App.Event.FireNow(this, OnBossBricksHPChangeArgs.Create(this));
        if (source != ESkillName.HitHome)
            Fight.SetBricksDamamge();
    }

    /// <summary>
    /// A shake needs a direction, so skills and hits without a moving ball cause none.
    /// </summary>
    private static bool IsCanShake(ESkillName source, Vector2 ballMoveDir) => IsNormalAttack(source) && ballMoveDir != Vector2.Zero;

    private void TakeHit(ESkillName source, float amount, Vector2 ballMoveDir)
    {
        ReduceHP(source, amount, ballMoveDir);
        App.Event.FireNow(this, OnBricksDamageArgs.Create(PlayerID));
    }

    private void Spend(float amount)
    {
        // A hit that the shield can absorb leaves hp alone. A larger one passes on the rest: with
        // a shield of 30 and hp 100, a hit of 50 leaves hp at 100 - (50 - 30) = 80.
        if (amount <= huDunHP && amount < totalHP)
        {
            huDunHP -= amount;
            return;
        }
        if (huDunHP > 0)
            Fight.PlayEffect(Path.VFX_HuDunBreakPath, posWS, ShieldBreakSeconds);

        // Rounding must not leave a sliver of hit points after a hit that takes everything.
        hp = amount >= totalHP ? 0 : Math.Max(0, hp - (amount - huDunHP));
        huDunHP = 0;
    }

    /// <summary>
    /// Relies on the order of ESkillName: values after EnemyChangeNormalAttack are shown as skill
    /// damage, so a new member's place in the enum matters.
    /// </summary>
    private void ShowDamageTips(float amount, bool isBaoJi, bool isHuDun, ESkillName source) =>
        ShowNumber(GameUtils.FormatK(amount), isBaoJi, isHuDun, isSkillDamage: source > ESkillName.EnemyChangeNormalAttack);

    private void ShowNumber(string text, bool isBaoJi = false, bool isHuDun = false, bool isSkillDamage = false, bool isAddHP = false) =>
        App.Event.FireNow(this, ShowSkillTipsArgs.Create((text, posWS, isBaoJi, isHuDun, isSkillDamage, true, isAddHP)));
}
