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
        App.assetsManager.GetSpriteByPath(path, sprite =>
        {
            if (sprite is null || !Exists || m_wanted != path)
                return;
            image.Sprite = sprite;
            if (isSetNative)
                image.SetNativeSize();
        });
    }
}
