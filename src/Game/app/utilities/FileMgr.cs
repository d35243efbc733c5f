/*
 * Turns a relative path into the first existing file among an ordered list of folders, and reads
 * it whole on request. Initialisation sets the shipped folder and adds the persistent one; folders
 * added later are tried after it.
 */
using System.IO;

namespace Tarvex;

/// <summary>Finds loose files: in the search folders first, then in the shipped folder, which is the game's package.</summary>
public sealed class FileMgr : TSingleton<FileMgr>
{
    private readonly List<string> m_SearchDirList = [];
    private string m_StreamingAssetsPath = "";

    public override void OnSingletonInit()
    {
        try
        {
            // Set first, so that the shipped folder is still known if the next step throws.
            InitStreamingAssetPath();
            AddSearchPath(FilePath.persistentDataPath4Res);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.e("FileMgr OnSingletonInit==》" + exception.Message + "/n" + exception.StackTrace);
        }
    }

    public void InitStreamingAssetPath() => m_StreamingAssetsPath = FilePath.streamingAssetsPath;

    public void AddSearchPath(string folder)
    {
        if (!m_SearchDirList.Contains(folder))
            m_SearchDirList.Add(folder);
    }

    /// <summary>
    /// The shipped folder comes last, so a file present in both is taken from the search folder.
    /// Gives null when no folder has it.
    /// </summary>
    public string? FindFilePath(string fileRelativePath) =>
        m_SearchDirList.Append(m_StreamingAssetsPath).Select(folder => $"{folder}/{fileRelativePath}").FirstOrDefault(File.Exists);

    public byte[]? ReadSync(string fileRelativePath) => FindFilePath(fileRelativePath) is { } file ? File.ReadAllBytes(file) : null;
}
