namespace Holtane.Game.Fight;

/// <summary>Reads the wave files of fights, and says why one cannot be played.</summary>
public static class FightWaves
{
    /// <summary>What the player is told when a wave file cannot be played: as with a damaged table, only a new copy mends it.</summary>
    public const string BadWaveToast = "关卡文件缺失或损坏，请重新安装";

    /// <summary>
    /// Reads every wave file of a fight before its entry is paid for, so that a damaged one costs nothing. False, after an
    /// error line and the toast, when one of them cannot be played.
    /// </summary>
    public static bool CanEnter(IEnumerable<string> fileNames)
    {
        foreach (string fileName in fileNames.Distinct())
        {
            if (Read(fileName, Content.Text(WaveFile.AssetPath(fileName))) is null)
            {
                App.ShowTips(BadWaveToast);
                return false;
            }
        }
        return true;
    }

    public static bool CanEnter(IEnumerable<MainLevelData> waves) => CanEnter(waves.Select(wave => wave.fileName));

    /// <summary>The wave in a file's text, or null after an error line. A file that did not load has been logged by the loader.</summary>
    public static EnemyData? Read(string fileName, string? json)
    {
        try
        {
            return json is null ? null : WaveFile.Read(fileName, json, TDEnemyConfigTable.table);
        }
        catch (System.IO.InvalidDataException refusal)
        {
            EngineLog.Error(refusal.Message);
            return null;
        }
    }
}
