namespace Holtane.Game.Shell;

public static partial class Kit
{
    public const float InkWidth = 5;

    private const string Arts = "Assets/Game/Arts/";

    /// <summary>An image that is given its sprite later.</summary>
    public static Image Picture(float width, float height) => new Image("Picture").Sized(width, height);

    /// <summary>The picture at a path below Arts/, without extension, in its own size.</summary>
    public static Image Picture(string path)
    {
        var image = new Image(path[(path.LastIndexOf('/') + 1)..]) { Sprite = Art(path) };
        image.SetNativeSize();
        return image;
    }

    public static Sprite? Art(string path) => Content.Sprite($"{Arts}{path}.png");

    public static Image Icon(string name, float size = 96) => Picture($"Icons/{name}").Sized(size);

    public static Image ItemIcon(EItemName item, float size = 64) => Picture($"ItemIcon/{(int)item}").Sized(size);

    /// <summary>Shows the icon of an item that is known only from a table or a reply.</summary>
    public static Image LoadItemIcon(this Image image, int itemID, bool isSetNative = false) =>
        image.LoadSprite(Path.UI_ItemIconPath.ToFullPath(TDItemConfigTable.Require(itemID).iconRes), isSetNative);

    /// <summary>Scenery that fills the screen and keeps the pointer from what lies behind it.</summary>
    public static Image Scenery(string name) => Picture($"Backgrounds/{name}").Named("Scenery").Fill().Blocking();

    /// <summary>Scenery that stays painted: for a form that may open at any moment and covers the screen at once.</summary>
    public static Image KeptScenery(string name)
    {
        var scenery = Scenery(name);
        scenery.Sprite?.StaysPainted = true;
        return scenery;
    }

    /// <summary>The figure at a full path, looping a clip.</summary>
    public static Figure Figure(string path, string clip = "idle")
    {
        var figure = new Figure("Figure") { Data = Content.Figure(path) };
        figure.Play(clip, loop: true);
        return figure;
    }

    /// <summary>An effect of several kinds of particles that play together.</summary>
    public static Particles Layered(ParticleStyle lowest, params ParticleStyle[] above) =>
        new Particles(lowest).With([.. above.Select(style => new Particles(style))]);

    /// <summary>A flat shape without an outline.</summary>
    public static Box Shape(Color color, float radius = 0) => new("Shape") { Color = color, Radius = radius };

    /// <summary>A shape in an ink outline.</summary>
    public static Box Plate(Color color, float radius = 24) =>
        new("Plate") { Color = color, Radius = radius, OutlineWidth = InkWidth, OutlineColor = Palette.Ink };

    /// <summary>A sunken area of paper, behind a list or a group of values.</summary>
    public static Box Well() => Shape(Palette.PaperShade, 24).Named("Well");

    /// <summary>Dark ground on which the qualities' pale text colours can be read.</summary>
    public static Box Slate() => Shape(Palette.Ink, 24).Named("Slate");

    /// <summary>A row of a list: a slip of paper with a shaded lower edge.</summary>
    public static Box Card(float width, float height) => Plate(Palette.PaperShade).Named("Card").Sized(width, height)
        .With(Shape(Palette.Paper, 20).Fill(new Insets(InkWidth, InkWidth, InkWidth, 14)));

    /// <summary>The square in which an item stands, or would.</summary>
    public static Box ItemFrame(float size = 160, Color? color = null) =>
        Plate(color ?? Palette.PaperShade, size / 6).Named("ItemFrame").Sized(size)
        .With(Shape(Color.White.WithAlpha(0.3f), size / 9).Fill(size / 11));

    /// <summary>A sunburst that turns slowly behind something won.</summary>
    public static Image Sunburst(float size)
    {
        var rays = Icon("rays", size).Tinted(Palette.Gold);
        rays.RotateTo(-360, 24).Eased(Ease.Linear).Looped();
        return rays;
    }

    /// <summary>What an empty list shows.</summary>
    public static Stack EmptyNote(string text) => Column(Picture("Icons/empty"), Text(text).Tinted(Palette.Wood)).Named("Empty").Spaced(8);

    /// <summary>An icon and an amount on dark ground, as at the top of the main screen.</summary>
    public static Widget Pill(Image icon, Label amount, float width = 230) =>
        Shape(Palette.Smoke, Box.Round).Named("Pill").Sized(width, 58).With(
        icon.Sized(76).CenteredOn(Anchor.Left, 18),
        amount.Within(width - 80, 50).Aligned(Anchor.Right).At(Anchor.Right, -20));

    public static Slider Bar(string name, Color color, float width, float height = 32)
    {
        var fill = Shape(color, Box.Round).Named("Fill").Fill();
        float rim = Math.Min(InkWidth, height / 5);
        return new Slider(name, fill).Sized(width, height)
            .With(Shape(Palette.Ink, Box.Round).Fill(), new Widget("Track").Fill(rim).With(fill));
    }
}
