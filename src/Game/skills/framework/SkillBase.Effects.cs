namespace Holtane.Game.Skills;

// A skill's two pooled effects: one for its use and one for its hits. An empty path means that it has none.
public abstract partial class SkillBase
{
    private const float EffectSeconds = 5;

    private bool m_isEffectOpen = true;

    /// <summary>The effects switch as it stood when the skill was learned.</summary>
    public bool IsEffectOpen() => m_isEffectOpen;

    public virtual string SkillEffectPath() => "";

    public virtual string SkillHitEffectPath() => "";

    public virtual Node? ShowSkillEffectObj(Vector2 posWS, Node? parent = null)
    {
        if (!CanShow(SkillEffectPath()))
            return null;
        PlaySkillSound();
        return Fight.PlayEffect(SkillEffectPath(), posWS, EffectSeconds, parent);
    }

    public virtual Node? ShowSkillHitEffectObj(Vector2 posWS, Node? parent = null) =>
        CanShow(SkillHitEffectPath()) ? Fight.PlayEffect(SkillHitEffectPath(), posWS, EffectSeconds, parent) : null;

    protected virtual void InitSkillVFX()
    {
        PrepareEffect(SkillEffectPath());
        PrepareEffect(SkillHitEffectPath());
    }

    protected static void PrepareEffect(string path)
    {
        if (path != "")
            Fight.objectPool.Init(path);
    }

    protected void PlaySkillSound()
    {
        if (skillConfig.skillSoundName != "")
            App.soundMgr.PlaySkillSound(skillConfig.skillSoundName);
    }

    private bool CanShow(string path) => m_isEffectOpen && path != "";
}
