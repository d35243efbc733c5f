/*
 * Marks the waves of a fight along one bar and moves a pointer over them. Build must run before
 * ShowWave, because it sets the wave count from which marks, bar and pointer take their places.
 * The split lines are added at once, while a boss icon follows when its wave's file has loaded and
 * been read.
 */
using System.IO;

namespace Holtane.Game.Fight;

/// <summary>The fight's progress: a segment for each wave, with a boss's head at the end of those that hold one.</summary>
public sealed class WaveLine : View
{
    private const float Length = 560;

    private Slider m_currentWaveProgressBar = null!;
    private Widget m_lineParent = null!;
    private Widget m_currentWaveRT = null!;
    private int m_waveCount;

    public void Build(IReadOnlyList<MainLevelData> waves)
    {
        m_waveCount = waves.Count;
        foreach (var (index, wave) in waves.Index())
        {
            AddAtEndOf(index, Plate(Palette.Paper, Box.Round).Named("SplitLine").Sized(26));
            App.assetsManager.LoadAssetsByPath(WaveFile.AssetPath(wave.fileName), asset =>
            {
                // The load may finish after this view is gone, so Exists is tested before anything
                // is added.
                if (Exists && asset is string json && HoldsBoss(wave.fileName, json))
                    AddAtEndOf(index, Picture("BattleSceneUI/img_boss").Named("BossIcon").Sized(66));
            });
        }
    }

    public void ShowWave(int index)
    {
        m_currentWaveProgressBar.Value = ShareAtEndOf(index);
        m_currentWaveRT.CenteredOn(Anchor.Left, Length * ShareAtEndOf(index));
    }

    protected override Node Layout() => Group("WaveLine",
        m_currentWaveProgressBar = Bar("Progress", Palette.Gold, Length, 28),
        m_lineParent = Group("Lines").Fill(),
        m_currentWaveRT = Group("CurrentWave", Icon("arrow_up", 46).At(0, -34))).Sized(Length, 28);

    // A file that cannot be played is reported when its wave's turn comes.
    private static bool HoldsBoss(string fileName, string json)
    {
        try
        {
            return WaveFile.Read(fileName, json, TDEnemyConfigTable.table).IsHaveBoss(TDEnemyConfigTable.table);
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>
    /// The index counts from zero and gives the end of its segment: of 4 waves, index 0 yields 0.25
    /// and index 3 yields 1. An index past the last stays at 1, and without waves the share is 0.
    /// </summary>
    private float ShareAtEndOf(int index) => m_waveCount == 0 ? 0 : Math.Min(1, (index + 1f) / m_waveCount);

    private void AddAtEndOf(int index, Widget mark) => m_lineParent.Add(mark.CenteredOn(Anchor.Left, Length * ShareAtEndOf(index)));
}
