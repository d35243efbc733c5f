namespace Holtane.Game.Screens;

/// <summary>One toggle of the main screen's bar. The chosen one stands up on a red plate.</summary>
public sealed class MainTab : Toggle
{
    private const float ChosenIconScale = 1.4f;

    private static readonly Vector2 m_restSize = new(181, 174);
    private static readonly Vector2 m_chosenSize = new(250, 247);

    private readonly LockableIcon m_icon;

    public MainTab(string name, ToggleGroup group, string icon, string caption) : base(name, group)
    {
        Sinks = false;
        m_icon = new LockableIcon(icon).Sized(104);
        OnLook = Plate(Palette.Vermilion, 34).Named("On").Fill(new Insets(10, 12, 10, -40))
            .With(Shape(Color.White.WithAlpha(0.22f), Box.Round).At(Anchor.Top, 0, -13).Sized(0, 12).FillWidth(26));
        Caption = Outlined(caption);
        this.With(OnLook, m_icon, Caption);
        BadgeCorner = Add(Group("BadgeHolder").Fill(new Insets(22, 2)));
        Changed += ShowChosen;
        ShowChosen(false);
    }

    public required EMainPanelToggleName Id { get; init; }

    public required string PagePath { get; init; }

    public required string Badge { get; init; }

    /// <summary>Keeps the badge near the icon and inside the screen.</summary>
    public Widget BadgeCorner { get; }

    public bool IsUnlocked => App.saveSystem.IsUnlock((int)Id);

    /// <summary>A tab that cannot be opened does not beckon either.</summary>
    public void ShowLock()
    {
        m_icon.IsLocked = !IsUnlocked;
        BadgeCorner.Active = IsUnlocked;
    }

    private void ShowChosen(bool isChosen)
    {
        Size = isChosen ? m_chosenSize : m_restSize;
        Caption!.FontSize = isChosen ? LargeType : BodyType;
        Caption.CenteredOn(Anchor.Bottom, 0, isChosen ? 42 : 36);
        m_icon.CenteredOn(Anchor.Bottom, 0, isChosen ? 144 : 116).KillTweens();
        m_icon.ScaleTo(isChosen ? ChosenIconScale : 1, 0.2f).Eased(Ease.OutBack);
    }
}
