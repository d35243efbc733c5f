/*
 * Turns a bare asset name into a full path by adding a fixed folder and extension. Nothing is
 * loaded or checked here, so a wrong name shows only when the path is used. Where fromBytes is
 * offered, it picks the .bytes form over the text one.
 */
namespace Holtane.Game.Shell;

/// <summary>Builds asset paths from short names.</summary>
public static class AssetUtility
{
    public static string GetSceneAsset(string assetName) => Scenes.Folder + assetName + SceneComponent.Extension;

    public static string GetConfigAsset(string assetName, bool fromBytes) =>
        $"Assets/Game/Configs/{assetName}.{(fromBytes ? "bytes" : "txt")}";

    public static string GetDataTableAsset(string assetName, bool fromBytes) =>
        $"Assets/Game/DataTables/{assetName}.{(fromBytes ? "bytes" : "txt")}";

    /// <summary>
    /// The folder is the language's enum name, as in Localization/English/Dictionaries, so renaming
    /// an ELanguage member changes the path.
    /// </summary>
    public static string GetDictionaryAsset(string assetName, bool fromBytes) =>
        $"Assets/Game/Localization/{GameSetting.language}/Dictionaries/{assetName}.{(fromBytes ? "bytes" : "xml")}";

    public static string GetFontAsset(string assetName) => $"Assets/Game/Fonts/{assetName}.ttf";

    public static string GetMusicAsset(string assetName) => $"Assets/Game/Music/{assetName}.mp3";

    public static string GetSoundAsset(string assetName) => $"Assets/Game/Sounds/{assetName}.wav";

    public static string GetEntityAsset(string assetName) => $"Assets/Game/Entities/Prefabs/{assetName}.prefab";

    public static string GetUIFormAsset(string assetName) => $"Assets/Game/UI/UIForms/{assetName}.prefab";

    public static string GetUISoundAsset(string assetName) => $"Assets/Game/UI/UISounds/{assetName}.wav";
}
