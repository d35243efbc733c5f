namespace Holtane.Game.Fight;

/// <summary>A small picture on the board: a dodge, a block, a lowered attack.</summary>
[Template(Path.CommonPopupImgItem)]
public sealed class CommonPopupImgItem : RisingPopup
{
    private Image m_img = null!;
    private Action? m_finishedAction;

    public void ShowPopupItem(Vector2 posWS, string imgPath, Action? finishedAction)
    {
        (Node.WorldPosition, m_finishedAction) = (posWS, finishedAction);
        m_img.Sprite = null;
        m_img.LoadSprite(imgPath);
        StartRise();
    }

    protected override Node Layout() => m_img = Picture(96, 96).Ordered(FieldOrder.Popup);

    protected override void OnRisen() => m_finishedAction?.Invoke();
}
