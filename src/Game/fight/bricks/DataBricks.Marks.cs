namespace Holtane.Game.Fight;

// What skills leave on a brick: soul chains ("suoHunLian") and seven-treasure talismans ("qiBaoFu").
public sealed partial class DataBricks
{
    private const float NeighbourBurstShare = 0.5f;

    private int m_maxSuoHunLianCount = 10;
    private int m_maxQiBaoFuCount = 5;

    public event Action<int>? OnSuoHunLianCountChangeAction;

    /// <summary>The new count, and whether the talismans have just burst.</summary>
    public event Action<int, bool>? OnQiBaoFuCountChangeAction;

    public int currentSuoHunLianCount { get; private set; }

    public int qiBaoFuCount { get; private set; }

    public void UpdateSuoHunLianMaxCount(int max) => m_maxSuoHunLianCount = max;

    public void UpdateQiBaoFuMaxCount(int max) => m_maxQiBaoFuCount = max;

    public void AddSuoHunLian(int count)
    {
        currentSuoHunLianCount = Math.Min(currentSuoHunLianCount + count, m_maxSuoHunLianCount);
        OnSuoHunLianCountChangeAction?.Invoke(currentSuoHunLianCount);
    }

    /// <summary>A full set of talismans bursts; those beyond it stay on the brick.</summary>
    public void AddQiBaoFuCount(int count, int damageRange)
    {
        qiBaoFuCount += count;
        bool isFull = qiBaoFuCount >= m_maxQiBaoFuCount;
        if (isFull)
        {
            qiBaoFuCount -= m_maxQiBaoFuCount;
            Burst(damageRange);
        }
        OnQiBaoFuCountChangeAction?.Invoke(qiBaoFuCount, isFull);
    }

    /// <summary>Bursts a brick that carries any talisman at all.</summary>
    public void AddQiBaoFuCount(int damageRange)
    {
        if (qiBaoFuCount != 0)
            AddQiBaoFuCount(Math.Max(0, m_maxQiBaoFuCount - qiBaoFuCount), damageRange);
    }

    private void Burst(int damageRange)
    {
        var minions = Fight.minionBallAttrData;
        float burst = minions.attack.Value * minions.qiBaoFuDamageRadio.Value;
        var skill = Fight.skillManager.GetSkill(ESkillName.SkillQiBaoFu);
        Damage(ESkillName.SkillQiBaoFu, burst, minions);
        foreach (var neighbour in damageRange > 0 ? Fight.GetAroundWithTopBottomLeftRightEnemy(StartRow, StartCol) : [])
        {
            neighbour.Damage(ESkillName.SkillQiBaoFu, burst * NeighbourBurstShare, minions);
            skill?.ShowArea(neighbour.posWS);
        }
        App.soundMgr.PlaySkillQiBaoFuSound();
        skill?.ShowSkillHitEffectObj(posWS);
    }
}
