namespace Holtane.Game.Tests.Fight;

/// <summary>A few of the fights that the soak tool plays by the hundred.</summary>
public class ChaosTests
{
    [Theory]
    [MemberData(nameof(Seeds))]
    public void EveryRoundEndsWithoutErrorsAndNothingIsLeftBehind(int seed) => ChaosFight.Play(seed);

    public static TheoryData<int> Seeds() => [.. Enumerable.Range(1, 5)];
}
