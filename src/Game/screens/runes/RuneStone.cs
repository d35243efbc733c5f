/*
 * Lays a rune's icon over the stone of its quality. Both images start without size and take that
 * of their sprite in Show, which can be called again for another rune.
 */
namespace Holtane.Game.Screens;

/// <summary>A rune's sign on the stone of its quality.</summary>
public sealed class RuneStone : Widget
{
    private readonly Image m_stoneImg = Picture(0, 0).Named("Stone");
    private readonly Image m_iconImg = Picture(0, 0).Named("Icon");

    public RuneStone() : base("Rune") => this.With(m_stoneImg, m_iconImg);

    public void Show(ClientRuneData rune)
    {
        var (row, quality) = (rune.Row, rune.Quality);
        m_stoneImg.LoadSprite(Path.UI_ItemBgRunePath.ToFullPath(quality.runeRes), isSetNative: true)
            .Scaled(quality.stoneScale).At(quality.offsetX, quality.offsetY);
        // The icon's scale comes from the quality but its offset from the rune's own row, so
        // tuning one quality resizes the icons of all its runes.
        m_iconImg.LoadSprite(Path.UI_RuneIconPath.ToFullPath(row.iconRes), isSetNative: true)
            .Scaled(quality.iconScale).At(row.offsetX, row.offsetY);
    }
}
