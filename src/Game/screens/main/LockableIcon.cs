namespace Holtane.Game.Screens;

/// <summary>The icon of a feature, dimmed under a padlock until the feature opens.</summary>
public sealed class LockableIcon : Image
{
    private static readonly Color m_dimmed = new(0.6f, 0.56f, 0.58f);

    private readonly Image m_padlock;

    public LockableIcon(string icon) : base("Icon")
    {
        Sprite = Art($"Icons/{icon}");
        m_padlock = Add(Icon("lock", 54).Named("Padlock").CenteredOn(Anchor.BottomRight, -10, 22).Hidden());
    }

    public bool IsLocked
    {
        get => m_padlock.Active;
        set
        {
            m_padlock.Active = value;
            Color = value ? m_dimmed : Color.White;
        }
    }
}
