/*
 * Plays the figure's clips in answer to the brick's events. Idle loops; hurt and skill play once
 * and return to it through BackToIdle. The shake runs beside the clips: an event sets its
 * direction and time, and OnUpdate moves the figure around m_originPos until the time is used up.
 */
namespace Holtane.Game.Fight;

// How the enemy breathes, flinches and acts.
public sealed partial class EntityBricks
{
    private const string Idle = "idle", Hurt = "hurt", Skill = "skill";
    private const float FlashBrightness = 1.5f;
    private const float ShakeDistance = 0.05f;
    private const float ShakeSeconds = 0.1f;
    private const float ArrivalScale = 0.4f;
    private const float ArrivalSeconds = 0.25f;
    private const float RecoveryEffectSeconds = 2;

    private Figure m_animation = null!;
    private Vector2 m_originPos;
    private Vector2 m_shakeDirection;
    private float m_shakeLeft;

    /// <summary>
    /// Made at the first use and then kept, so that hits do not each create a delegate.
    /// </summary>
    private Action BackToIdle => field ??= PlayIdleAnimation;

    protected override void OnUpdate(float deltaTime)
    {
        if (m_shakeLeft <= 0)
            return;
        m_shakeLeft = Math.Max(0, m_shakeLeft - deltaTime);
        // Rises from 0 to 1 and falls back: 0.1 s left gives 0, 0.05 gives 1, 0.025 gives 0.5. At
        // 0 left it is 0 again, so the figure ends exactly on its origin.
        float outAndBack = 1 - Math.Abs(2 * m_shakeLeft / ShakeSeconds - 1);
        m_animation.Position = m_originPos + m_shakeDirection * ShakeDistance * outAndBack;
    }

    private void LoadSpine()
    {
        m_animation.Data = Content.Figure(Path.Figure_EnemyPath.ToFullPath(dataBricks.config.spineRes));
        m_animation.Position = m_originPos = new Vector2(dataBricks.config.resOffsetX, dataBricks.config.resOffsetY);
        m_shakeLeft = 0;
        PlayIdleAnimation();
        // A random point in the clip keeps enemies with the same figure from breathing in step.
        m_animation.ClipTime = Chance.Looks.Range(0, m_animation.ClipLength(Idle));
        m_animation.Scale = new Vector2(ArrivalScale);
        m_animation.ScaleTo(1, ArrivalSeconds).Eased(Ease.OutBack);
    }

    private void PlayIdleAnimation()
    {
        m_animation.Brightness = 1;
        m_animation.Play(Idle, loop: true);
    }

    private void PlayHurtAnimation()
    {
        // A hit during a skill or an earlier flinch neither interrupts nor restarts the clip.
        if (m_animation.ClipName != Idle)
            return;
        m_animation.Brightness = FlashBrightness;
        m_animation.Play(Hurt, loop: false, BackToIdle);
    }

    private void OnUseSkillCallBack(EEnemySkillName skillName)
    {
        if (skillName == EEnemySkillName.SkillStealth)
        {
            OnStealthCallBack(dataBricks.isStealth);
        }
        else if (m_animation.ClipName != Skill && m_animation.HasClip(Skill))
        {
            // A skill may cut a flinch short, before the callback that would have taken off its
            // flash.
            m_animation.Brightness = 1;
            m_animation.Play(Skill, loop: false, BackToIdle);
        }
    }

    private void OnHpChangeCallBack(bool isCanShake, Vector2 direction, bool isRecoverHP)
    {
        if (isRecoverHP)
            Fight.PlayEffect(Path.VFX_AddHPPath, dataBricks.posWS, RecoveryEffectSeconds);
        else
            PlayHurtAnimation();
        UpdateHPSlider();
        if (isCanShake)
            Shake(direction);
    }

    private void Shake(Vector2 direction) => (m_shakeDirection, m_shakeLeft) = (direction, ShakeSeconds);
}
