namespace Holtane.Server.Rules;

/// <summary>What the game says happened in a fight, refused at once when no fight could have gone that way.</summary>
internal sealed class FightReport
{
    private const int MaxKills = 20_000;
    private const int MaxBosses = 200;
    private const int MaxSkills = 50;

    private readonly C2S_LeaveFightLevelData m_data;

    public FightReport(C2S_LeaveFightLevelData data)
    {
        m_data = data;
        Refusal.Unless(
            data is
            {
                kill_count: >= 0 and <= MaxKills,
                kill_boss: >= 0 and <= MaxBosses,
                skill_max_count: >= 0 and <= MaxSkills,
                info: { wave: >= 0, pass: 0 or 1 },
            } && data.reward.Values.All(count => count >= 0),
            EReplyCode.BadRequest);
    }

    public bool Won => m_data.info.pass == 1;
    public string Floor => m_data.floor_id ?? throw new Refusal(EReplyCode.BadRequest);
    public int Kills => m_data.kill_count;
    public int BossKills => m_data.kill_boss;
    public int MasteredSkills => m_data.skill_max_count;

    public int WavesCleared(TDMainLevelConfig level)
    {
        Refusal.Unless(m_data.info.wave <= level.Waves.Count, EReplyCode.BadRequest);
        return Won ? level.Waves.Count : m_data.info.wave;
    }

    /// <summary>What was gathered, cut down to the most that the fight can yield of each item.</summary>
    public List<RewardItemData> Loot(IEnumerable<RewardItemData> caps) =>
    [
        .. caps
            .GroupBy(cap => cap.itemID, (item, parts) => new RewardItemData(
                item, Math.Min(m_data.reward.GetValueOrDefault(item.AsKey()), parts.Sum(part => part.itemCount))))
            .Where(loot => loot.itemCount > 0),
    ];
}
