namespace Holtane.Game.Screens;

/// <summary>The icon of a feature, dimmed under a padlock until the feature opens.</summary>
public sealed class LockableIcon : Image
{
    private static readonly Color m_dimmed = new(0.6f, 0.56f, 0.58f);

    private readonly Image m_padlock;
    private Widget? m_badgeHolder;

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
            m_badgeHolder?.Active = !value;
            Color = value ? m_dimmed : Color.White;
        }
    }

    /// <summary>A place on the icon's control for its badge, which then does not beckon while the feature is locked.</summary>
    public Widget BadgeHolderOn(Widget control) => m_badgeHolder = control.Add(Group("BadgeHolder").Fill());
}
