namespace Holtane.Game.Skills;

// A skill's pooled effects: for its use, for its hits and for the places that it reaches. An empty path means that it has none.
public abstract partial class SkillBase
{
    private const float AreaSeconds = 1;

    /// <summary>A place is not marked again within this time: a pile of marks on one cell looks like one and costs like many.</summary>
    private const float AreaRestSeconds = 0.25f;

    private readonly Dictionary<Vector2, float> m_areaMarkedAt = [];
    private bool m_isEffectOpen = true;

    /// <summary>The fight time after which an effect goes back to the pool.</summary>
    protected virtual float EffectSeconds => 5;

    protected virtual string AreaEffectPath => "";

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

    /// <summary>Marks one of the places that an area attack reaches.</summary>
    public void ShowArea(Vector2 posWS)
    {
        if (!CanShow(AreaEffectPath) || (m_areaMarkedAt.TryGetValue(posWS, out float then) && Time.Elapsed - then < AreaRestSeconds))
            return;
        m_areaMarkedAt[posWS] = Time.Elapsed;
        Fight.PlayEffect(AreaEffectPath, posWS, AreaSeconds);
    }

    /// <summary>For a skill that is taken or acts unseen: its icon floats up with its sound, by default over the captain.</summary>
    public void Announce(Vector2? posWS = null)
    {
        if (!m_isEffectOpen)
            return;
        Fight.ShowPopup(posWS ?? Fight.playerBallStartPos + Vector2.UnitY * GameSetting.gridSize, skillConfig.IconPath);
        PlaySkillSound();
    }

    protected virtual void InitSkillVFX()
    {
        PrepareEffect(SkillEffectPath());
        PrepareEffect(SkillHitEffectPath());
        PrepareEffect(AreaEffectPath);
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
