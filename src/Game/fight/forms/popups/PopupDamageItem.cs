namespace Holtane.Game.Fight;

/// <summary>A damage or heal number on the board, of any length. BaoJi is a critical hit, which gets a badge.</summary>
[Template(Path.PopupDamageItem)]
public sealed class PopupDamageItem : RisingPopup
{
    private const float FontSize = 46;

    /// <summary>A glyph's width, as a share of the type size.</summary>
    private const float GlyphWidth = 0.6f;

    /// <summary>Pixels by which a number strays, so that hits in quick succession do not hide each other.</summary>
    private const float Scatter = 30;

    private NumberLabel m_number = null!;
    private Image m_baojiImg = null!;
    private Action<PopupDamageItem>? m_finishedAction;

    public void ShowDamage(string str, Color color, bool isBaoJi, float scal, Action<PopupDamageItem>? finishedAction)
    {
        (m_number.Text, m_number.Color, m_number.FontSize) = (str, color, FontSize * scal);
        // The healing green is too dark to be told from an ink outline.
        m_number.OutlineColor = color == GameSetting.addHPColor ? Color.White : Palette.Ink;
        m_number.Position = new Vector2(Chance.Looks.Range(-Scatter, Scatter), Chance.Looks.Range(-Scatter, Scatter));
        m_baojiImg.Active = isBaoJi;
        m_baojiImg.Position = m_number.Position - new Vector2((str.Length + 1) * GlyphWidth * m_number.FontSize / 2, 0);
        m_finishedAction = finishedAction;
        StartRise();
    }

    protected override Node Layout() => Group("PopupDamageItem",
        m_baojiImg = Picture("BattleSceneUI/img_baoji"),
        m_number = Digits(size: FontSize)).Ordered(FieldOrder.Popup);

    protected override void OnRisen() => m_finishedAction?.Invoke(this);
}
