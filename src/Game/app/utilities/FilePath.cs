using System.IO;

namespace Tarvex;

/// <summary>The folders that the game reads and writes; each path ends with a slash.</summary>
public static class FilePath
{
    public static string persistentDataPath => Device.DataFolder + "/";

    /// <summary>The read-only folder that ships with the game.</summary>
    public static string streamingAssetsPath => Stage.Current.Options.ContentFolders[^1].TrimEnd('/', '\\') + "/";

    /// <summary>Loose files that take the place of shipped ones. The folder is created when missing.</summary>
    public static string persistentDataPath4Res => Directory.CreateDirectory(GetPersistentPath("Res/")).FullName;

    public static string GetPersistentPath(string subFolder) => persistentDataPath + subFolder;
}
