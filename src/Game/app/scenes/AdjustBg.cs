namespace Holtane.Game.Shell;

/// <summary>Zooms the fight's camera out until the whole width of the background shows.</summary>
public sealed class AdjustBg(Image background, Camera camera3D) : Component
{
    private const float LeastHalfHeight = 9.6f;

    protected override void OnStart()
    {
        float width = background.Sprite?.Size.X ?? 0;
        camera3D.OrthographicSize = Math.Max(LeastHalfHeight, width / (Screen.Width / Screen.Height) / 2 / Screen.PixelsPerUnit);
    }
}
