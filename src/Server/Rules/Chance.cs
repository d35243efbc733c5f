namespace Holtane.Server.Rules;

/// <summary>The kinds of draw that the rules make.</summary>
internal static class Chance
{
    /// <summary>The tables give chances in parts of this.</summary>
    public const int Certain = 10000;

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices, Func<T, int> weight)
    {
        var roll = random.Next(choices.Sum(weight));
        return choices.First(choice => (roll -= weight(choice)) < 0);
    }

    /// <summary>One drop of a list, or null when the roll falls beyond their chances.</summary>
    public static MainLevelBossRewardData? Drop(this Random random, IReadOnlyList<MainLevelBossRewardData> drops)
    {
        var roll = random.NextSingle();
        return drops.FirstOrDefault(drop => (roll -= drop.percent) < 0);
    }
}
