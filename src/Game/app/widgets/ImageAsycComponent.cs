namespace Holtane.Game.Shell;

/// <summary>Fills its image with a sprite loaded by path. Only the newest request counts, so a recycled cell stays right.</summary>
public sealed class ImageAsycComponent : Component
{
    private string? m_wanted;

    /// <summary>A sprite that fails to load leaves the image as it is.</summary>
    public void LoadSprite(string path, bool isSetNative)
    {
        if (Node is not Image image)
            return;
        m_wanted = path;
        // A kept sprite is shown at once, as its callback would show it, without the closure: cards are dealt mid-fight.
        if (App.assetsManager.TryGetKeptSprite(path, out var kept))
            Show(image, kept, isSetNative);
        else
            Load(image, path, isSetNative);
    }

    // Apart, since a method whose lambda captures its arguments makes the closure as it starts, even on the way that needs none.
    private void Load(Image image, string path, bool isSetNative) => App.assetsManager.GetSpriteByPath(path, sprite =>
    {
        if (Exists && m_wanted == path)
            Show(image, sprite, isSetNative);
    });

    private static void Show(Image image, Sprite? sprite, bool isSetNative)
    {
        if (sprite is null)
            return;
        image.Sprite = sprite;
        if (isSetNative)
            image.SetNativeSize();
    }
}
