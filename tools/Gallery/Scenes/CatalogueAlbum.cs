/*
 * Turns folders of SVG files into catalogue pages, so a file added to a listed folder appears
 * without a change here. Sheets finds the files and makes one shot for each sixty of them, Show
 * lays a page out as a captioned grid, and FigureOf or IconOf builds the node for a path, brought
 * to a common size by Fit.
 */
namespace Holtane.Gallery;

/// <summary>Every figure and every icon, a family to a sheet, so that the weak ones stand out.</summary>
internal sealed class CatalogueAlbum : Album
{
    private const int Columns = 6, Rows = 10;
    private const float CellWidth = 176, CellHeight = 188, PictureSize = 146;

    protected override IEnumerable<Shot> Shots =>
    [
        .. Sheets("enemies", FigureOf, "Animation/Enemy"),
        .. Sheets("people", FigureOf, "Animation/Player1", "Animation/Player31", "Animation/Story", "Animation/Forge",
            "Animation/MainPanel", "Animation/Teach"),
        .. Sheets("skills", IconOf, "Arts/SkillPanelUI/SkillIcon", "Arts/RuneUI/RuneIcon", "Arts/RuneUI/RuneStone"),
        .. Sheets("gear", IconOf, "Arts/EquipmentUI/EquipmentIcon", "Arts/EquipmentUI/EquipmentTypeIcon", "Arts/GiftSceneUI/GiftIcons"),
        .. Sheets("items", IconOf, "Arts/ItemIcon", "Arts/ShopSceneUI/ShopItem", "Arts/MainSceneUI", "Arts/DailyUI", "Arts/BattleSceneUI"),
        .. Sheets("controls", IconOf, "Arts/Icons"),
        .. Sheets("pieces", IconOf, "Arts/ClimbTowerUI", "Arts/MailUI", "Arts/RuneUI", "Arts/GiftSceneUI", "Arts/SkillPanelUI",
            "Arts/CommonUI/ItemBg", "Arts/EquipmentUI/EquipmentQualityBg"),
        .. Sheets("effects", IconOf, "Arts/Effects", "Arts/Effects/Projectiles", "Arts/Effects/Strikes"),
    ];

    /// <summary>
    /// Only files directly in a folder are found, so nested folders need their own entry. Names are
    /// sorted within each folder, and the folders keep the order given. Paths lose the base
    /// directory and the extension; 61 files make a page of 60 and a page of 1.
    /// </summary>
    private static IEnumerable<Shot> Sheets(string family, Func<string, Node> picture, params string[] folders) => folders
        .SelectMany(folder => Directory.GetFiles($"{AppContext.BaseDirectory}Assets/Game/{folder}", "*.svg").Order(StringComparer.Ordinal))
        .Select(file => file[AppContext.BaseDirectory.Length..^".svg".Length])
        .Chunk(Columns * Rows)
        .Select((paths, page) => new Shot($"catalogue-{family}-{page + 1}", player => player.Run(() => Show(paths, picture)))
        {
            From = () => Player.Booted(),
        });

    private static void Show(string[] paths, Func<string, Node> picture)
    {
        var cells = paths.Select(path => Group("Cell",
            Group("Picture", picture(path)).At(0, 14),
            Text(System.IO.Path.GetFileName(path), 22).Within(CellWidth, 28).At(0, -78)));
        // The highest order value puts the page over whatever the game is showing.
        App.UI.RootCanvas.Add(Shape(Palette.PaperShade).Fill().Ordered(int.MaxValue)
            .With(Grid(Columns, CellWidth, CellHeight, spacing: 0).With([.. cells])));
    }

    private static Node FigureOf(string path)
    {
        // The figure is posed in its first clip, so an asset without clips throws here.
        var figure = Figure($"{path}.asset", Content.Figure($"{path}.asset")!.ClipNames.First());
        var bounds = figure.Data!.Bounds;
        figure.Scale = new Vector2(Fit(bounds.Size));
        // Brings the middle of the bounds to the origin: a centre of (10, 40) at scale 0.5 needs
        // the position (-5, -20).
        figure.Position = -bounds.Center * figure.Scale;
        return figure;
    }

    private static Node IconOf(string path)
    {
        // The prefix is cut by length alone, so the path must lie under Assets/Game/Arts/.
        var icon = Picture(path["Assets/Game/Arts/".Length..]);
        icon.SizeDelta *= Fit(icon.SizeDelta);
        return icon;
    }

    /// <summary>
    /// The longer side becomes 146 and the proportions stay: 292 by 100 gives 0.5, and a small
    /// picture of 73 is enlarged by 2.
    /// </summary>
    private static float Fit(Vector2 size) => PictureSize / Math.Max(size.X, size.Y);
}
