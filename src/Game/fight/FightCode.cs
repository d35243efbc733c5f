namespace Holtane.Game.Fight;

/// <summary>
/// Compiles on a worker, while the main screen is up, the collections that the fight keys by its enumerations. Code compiled
/// ahead of time holds no pairing of the runtime's collections with the game's own value types, so the first fight's entry
/// would otherwise compile them all in the one frame that builds it.
/// </summary>
internal static class FightCode
{
    private static Task? m_compiled;

    public static void CompileAhead() => m_compiled ??= Task.Run(() => Guard.Run(Compile));

    private static void Compile()
    {
        var skills = Enum.GetValues<ESkillName>();
        Use(new OrderedDictionary<ESkillName, object>(), skills, new object());
        Use(new OrderedDictionary<ERuneSkillName, object>(), Enum.GetValues<ERuneSkillName>(), new object());
        Use(new OrderedDictionary<ESkillName, float>(), skills, 1f);
        Use(new Dictionary<ESkillName, object>(), skills, new object());
        Use(new Dictionary<(string, ESoundExtension), object>(), [.. skills.Select(skill => (skill.ToString(), ESoundExtension.mp3))], new object());
        List<RaycastHit> hits = [default];
        hits.Clear();
    }

    // Enough keys to make the collections grow, as they do in a fight.
    private static void Use<TKey, TValue>(Dictionary<TKey, TValue> pairs, TKey[] keys, TValue value) where TKey : struct
    {
        foreach (var key in keys)
        {
            pairs[key] = value;
            _ = pairs.TryGetValue(key, out _) && pairs.ContainsKey(key) && pairs.TryAdd(key, value);
            _ = pairs.GetValueOrDefault(key);
        }
        foreach (var _ in pairs)
        {
        }
        pairs.Remove(keys[0]);
        pairs.Clear();
    }

    private static void Use<TKey, TValue>(OrderedDictionary<TKey, TValue> pairs, TKey[] keys, TValue value) where TKey : struct
    {
        foreach (var key in keys)
        {
            pairs.Add(key, value);
            pairs[key] = value;
            _ = pairs.TryGetValue(key, out _) && pairs.ContainsKey(key) && pairs.TryAdd(key, value);
            _ = pairs.GetValueOrDefault(key);
            _ = pairs.IndexOf(key);
        }
        foreach (var _ in pairs)
        {
        }
        pairs.Remove(keys[0]);
        pairs.Clear();
    }
}
