/*
 * Runs a booted game over the shipped content in two directions. From the stored files it loads
 * pictures, figures, sounds and the templates outside the scenes folder; from table rows and the
 * constants of Path it checks that what they name is there. Load ties an exception to the path
 * that caused it, Names fills a path pattern with a row's cell, and Plays compares a figure's
 * clips with those asked for. All three work through m_player, which is booted anew for each test.
 */
namespace Holtane.Game.Tests.Shipped;

/// <summary>Loads the pictures, figures, sounds and templates as the game does, and follows the tables' references to them.</summary>
public class AssetContentTests : ContentCheck
{
    private readonly Player m_player = Player.Booted();

    public override void Dispose()
    {
        m_player.Dispose();
        base.Dispose();
    }

    [Fact]
    public void EveryShippedFileLoads()
    {
        foreach (string path in Files("Arts", ".png"))
            Load(path, asset => ((Sprite)asset).Prepare());
        foreach (string path in Files("Animation", ".asset"))
            Load(path, asset => ((FigureData)asset).Prepare());
        foreach (string path in Files("Audio", ".mp3"))
            Load(path, asset => Assert.True(((SoundFile)asset).Seconds > 0));
    }

    [Fact]
    public void EveryNamedPathLeadsSomewhere()
    {
        var paths = typeof(Path).GetFields().Select(field => (string)field.GetValue(null)!);
        // Constants with {0} are patterns that lead nowhere until a cell is put in, as Names does.
        foreach (string path in paths.Where(path => !path.Contains("{0}")))
            Expect(path, m_player.Stage.Content.Has(path), "is named but does not exist");
    }

    [Fact]
    public void EveryTemplateBuilds()
    {
        var holder = m_player.Stage.Root.Add(new Node { Active = false });
        foreach (string path in m_player.Stage.Content.TemplatePaths.Where(path =>
            !path.StartsWith(Scenes.Folder, StringComparison.Ordinal)))
            Load(path, asset => ((Template)asset).Instantiate(holder));
    }

    [Fact]
    public void EveryEffectOfTheSoundManagerHasItsFile()
    {
        // Picks methods by prefix and empty parameter list, so a new one of that shape is covered
        // without being listed, while one with parameters is not run here.
        var effects = typeof(SoundMgr).GetMethods().Where(method => method.Name.StartsWith("Play") && method.GetParameters() is []);
        foreach (var effect in effects)
            m_player.Run(() => effect.Invoke(App.soundMgr, null));
    }

    [Fact]
    public void EveryRowsPicturesAndSoundsExist()
    {
        Names(Tables.Items, Path.UI_ItemIconPath, item => item.iconRes);
        Names(Tables.Items, Path.UI_ItemBgPath, item => item.quality);
        Names(Tables.Skills, Path.UI_SkillIconPath, skill => skill.skillIcon);
        // The sound pattern has two gaps; filling {1} with the extension leaves {0} for the row's
        // cell, as in the picture patterns.
        Names(Tables.Skills, SoundMgr.m_soundAssetsPath.Replace("{1}", "mp3"), skill => skill.skillSoundName);
        Names(Tables.Talents, Path.UI_GiftIconPath, talent => talent.iconRes);
        Names(Tables.Equipment, Path.UI_EquipmentIconPath, piece => piece.iconRes);
        Names(Tables.EquipmentTypes, Path.UI_EquipmentTypeIconPath, slot => slot.iconRes);
        Names(Tables.EquipmentQualities, Path.UI_ItemBg2Path, quality => quality.boardRes);
        Names(Tables.EquipmentQualities, Path.UI_EquipmentQualityBgPath, quality => quality.qStage);
        Names(Tables.Runes, Path.UI_RuneIconPath, rune => rune.iconRes);
        Names(Tables.RuneQualities, Path.UI_ItemBg2Path, quality => quality.boardRes);
        Names(Tables.RuneQualities, Path.UI_ItemBgRunePath, quality => quality.runeRes);
        Names(Tables.RuneQualities, Path.UI_ItemBgRuneHolePath, quality => quality.runeRes);
        Names(Tables.CoinShop, Path.UI_ShopCoinIconPath, pack => pack.iconRes);
        Names(Tables.CoinShop, Path.UI_ItemIconPath, pack => pack.costId);
        Names(Tables.LimitedShop, Path.UI_ItemIconPath, offer => offer.costId);
        Names(Tables.Levels, Path.UI_BattleBgPath, level => level.battleBgRes);
        Names(Tables.TowerFloors, Path.UI_BattleBgPath, floor => floor.battleBgRes);
    }

    [Fact]
    public void EverySkillHasAnIconAndASoundOfItsOwn()
    {
        var skills = Tables.Skills.dataList;
        // Empty cells are ruled out here because Names passes over them without a failure.
        Assert.DoesNotContain(skills, skill => skill.skillIcon == "" || skill.skillSoundName == "");
        Assert.Distinct(skills.Select(skill => skill.skillIcon));
        Assert.Distinct(skills.Select(skill => skill.skillSoundName));
    }

    [Fact]
    public void EveryRowsFigureHasTheClipsAndSkinsThatItIsAskedFor()
    {
        // The skill clip is asked for only of enemies whose skillID is not 0; placeholders need no
        // figure at all.
        foreach (var enemy in Tables.Enemies.dataList.Where(enemy => !enemy.IsPlaceholder))
            Plays(enemy, Path.Figure_EnemyPath.ToFullPath(enemy.spineRes),
                enemy.skillID == 0 ? ["idle", "hurt"] : ["idle", "hurt", "skill"]);
        // No clips are passed, so a level's figure only has to exist.
        foreach (var level in Tables.Levels.dataList)
            Plays(level, Path.Figure_MainLevelPath.ToFullPath(level.levelIcon));
        foreach (var line in Tables.Stories.dataList.Where(line => line.spinePath != ""))
            Plays(line, Path.Figure_RootPath.ToFullPath(line.spinePath), "idle1");
        // A guide step's cell is used as the whole path, unlike the stories above, whose cell is
        // put into a pattern.
        foreach (var step in Tables.GuideSteps.dataList.Where(step => step.spinePath != ""))
            Plays(step, step.spinePath, "idle");
        foreach (var piece in Tables.Equipment.dataList.Where(piece => piece.equipmentSkinName != ""))
        {
            // Equipment types up to 3 are worn by the player's figure and higher ones by the
            // minion's, so the skin is looked for on that figure.
            var wearer = Content.Figure(piece.equipmentType <= 3 ? Path.Figure_PlayerPath : Path.Figure_MinionPath)!;
            Expect(piece, wearer.Skins.Contains(piece.equipmentSkinName), $"its wearer has no skin {piece.equipmentSkinName}");
        }
    }

    /// <summary>The paths by which the game asks for the files of a folder. Clips are loaded with their figures.</summary>
    private static IEnumerable<string> Files(string folder, string extension) =>
        Directory.EnumerateFiles($"{AppContext.BaseDirectory}Assets/Game/{folder}", "*", SearchOption.AllDirectories)
            .Where(file => !file.EndsWith(".json", StringComparison.Ordinal))
            .Select(file => System.IO.Path.ChangeExtension(file[AppContext.BaseDirectory.Length..], extension));

    /// <summary>
    /// Loading and use both run inside the player with the exception recorded, so a file that loads
    /// but fails its cast or Prepare is still reported under its own path.
    /// </summary>
    private void Load(string path, Action<object> use)
    {
        var failure = Record.Exception(() => m_player.Run(() => use(m_player.Stage.Content.Load(path)!)));
        Expect(path, failure is null, $"{failure?.Message}");
    }

    /// <summary>An empty cell names nothing.</summary>
    private void Names<TRow>(Table<int, TRow> table, string pattern, Func<TRow, object> cell) where TRow : TableRow
    {
        // A numeric cell does not match the empty string, so a quality of 0 is still looked up.
        foreach (var row in table.dataList.Where(row => cell(row) is not ""))
            Expect(row, m_player.Stage.Content.Has(pattern.ToFullPath(cell(row))), $"{pattern.ToFullPath(cell(row))} is missing");
    }

    private void Plays(TableRow row, string path, params string[] clips)
    {
        var figure = m_player.Stage.Content.Has(path) ? Content.Figure(path) : null;
        Expect(row, figure is not null, $"{path} is missing");
        // Without a figure the clips are compared with themselves and nothing is left, so a
        // missing file is reported once and not again for each clip.
        foreach (string clip in clips.Except(figure?.ClipNames ?? clips))
            Expect(row, false, $"{path} has no clip {clip}");
    }
}
