namespace Holtane.Game.Shell;

/// <summary>Gives its image the picture for the display language, by full path or by a name below the interface folder.</summary>
public sealed class LanguageImage(string chineImgPath, string englishImgPath) : Component
{
    protected override void OnStart()
    {
        string path = GameSetting.ByLanguage(chineImgPath, englishImgPath);
        if (!path.Contains("Assets", StringComparison.Ordinal))
            path = "Assets/Game/UI/" + path;
        if (!path.EndsWith(".png", StringComparison.Ordinal))
            path += ".png";
        Node.Get<Image>()?.LoadSprite(path, isSetNative: true);
    }
}

/// <summary>Gives its image the sprite for the display language.</summary>
public sealed class LanguageImageValue(Sprite? chineImg, Sprite? englishImg) : Component
{
    protected override void OnStart()
    {
        if (Node is not Image image || GameSetting.ByLanguage(chineImg, englishImg) is not { } sprite)
            return;
        image.Sprite = sprite;
        image.SetNativeSize();
    }
}

/// <summary>Gives its label the text for the display language.</summary>
public sealed class LanguageTextValue(string chineStr, string englishStr) : Component
{
    protected override void OnStart() => Node.Get<Label>()?.Text = GameSetting.ByLanguage(chineStr, englishStr);
}

/// <summary>Marks a label with the key of its text, which stays as the layout wrote it.</summary>
public sealed class LanguageText(string languageKey) : Component
{
    public string LanguageKey => languageKey;
}
