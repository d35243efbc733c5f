using System.Reflection;

namespace Holtane.Engine;

/// <summary>Finds assets by their path, at once. A missing or unreadable one is an error line that names the path.</summary>
public sealed class Content(IReadOnlyList<string> folders)
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<string, Template> m_templates = [];
    private readonly Dictionary<string, object> m_pictures = [];

    public IEnumerable<string> TemplatePaths => m_templates.Keys;

    /// <summary>The picture at a ".png" or ".jpg" path, drawn from the SVG of that name.</summary>
    public static Sprite? Sprite(string path) => Stage.Current.Content.Load(path) as Sprite;

    /// <summary>The figure at an ".asset" path, drawn from the SVG of that name.</summary>
    public static FigureData? Figure(string path) => Stage.Current.Content.Load(path) as FigureData;

    public static string? Text(string path) => Stage.Current.Content.Load(path) as string;

    public static Template? Template(string path) => Stage.Current.Content.Load(path) as Template;

    /// <summary>Registers every class and method of an assembly that carries a <see cref="TemplateAttribute"/>.</summary>
    public void AddTemplates(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            foreach (var mark in type.GetCustomAttributes<TemplateAttribute>())
                AddTemplate(mark.Path, () => View.Assemble((View)Activator.CreateInstance(type, nonPublic: true)!));
            foreach (var method in type.IsAbstract && type.IsSealed ? type.GetMethods(AnyStatic) : [])
            {
                foreach (var mark in method.GetCustomAttributes<TemplateAttribute>())
                    AddTemplate(mark.Path, method.CreateDelegate<Func<Node>>());
            }
        }
    }

    public void AddTemplate(string path, Func<Node> build)
    {
        string key = Engine.Template.Key(path);
        m_templates.Add(key, new Template(Path.GetFileNameWithoutExtension(key + (IsScene(key) ? "" : ".")), build));
    }

    /// <summary>
    /// Reads the shapes of every picture on a worker, so that no frame has to. The largest come first: a frame that needs a picture
    /// before it has been read waits longest for one of those, such as the title screen's background. A bad file is reported
    /// when it is used.
    /// </summary>
    public void ReadAhead() => new Thread(() =>
    {
        var files = folders.SelectMany(folder => PicturesIn(Path.Combine(folder, "Assets")));
        foreach (string file in files.OrderByDescending(file => new FileInfo(file).Length).ThenBy(file => file, StringComparer.Ordinal))
            TryPrepare(file);
    })
    { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    /// <summary>
    /// Reads the shapes of the picture at a path on a worker, so that the frame that first draws it need not wait for them.
    /// Answers whether they could be read; a bad or missing file is reported when it is used.
    /// </summary>
    public Task<bool> ReadAsync(string path) => FindFile(path) is { } file ? Task.Run(() => TryPrepare(file)) : Task.FromResult(false);

    /// <summary>Whether there is an asset at a path; logs nothing.</summary>
    public bool Has(string path) => m_templates.ContainsKey(Engine.Template.Key(path)) || FindFile(path) is not null;

    /// <summary>The file that serves a path, or null. A path never leads out of the content folders.</summary>
    public string? FindFile(string path)
    {
        if (Path.IsPathRooted(path) || path.Split('/', '\\').Contains(".."))
            return null;
        string name = Path.GetExtension(path) is ".png" or ".jpg" or ".asset" ? Path.ChangeExtension(path, ".svg") : path;
        return folders.Select(folder => Path.Combine(folder, name)).FirstOrDefault(File.Exists);
    }

    /// <summary>A template, a sprite, a figure, a sound or a text, as the path's extension says.</summary>
    public object? Load(string path)
    {
        if (m_pictures.TryGetValue(path, out object? picture))
            return picture;
        if (m_templates.TryGetValue(Engine.Template.Key(path), out var template))
            return template;
        try
        {
            return Read(path, FindFile(path) ?? throw new FileNotFoundException("there is no such asset"));
        }
        catch (Exception exception)
        {
            EngineLog.Error($"Cannot load '{path}': {exception.Message}");
            return null;
        }
    }

    private static bool IsScene(string path) => path.EndsWith(Framework.SceneComponent.Extension, StringComparison.Ordinal);

    private static string[] PicturesIn(string folder) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories) : [];

    private bool TryPrepare(string file)
    {
        try
        {
            if (file.Replace('\\', '/').Contains(FigureData.Folder, StringComparison.Ordinal))
                FigureData.FromFile(file, this).Prepare();
            else
                Drawing.Sprite.FromFile(file).Prepare();
            return true;
        }
        catch (Exception)
        {
            // Whoever loads it meets the same failure, and knows the path to name.
            return false;
        }
    }

    private object Read(string path, string file) => Path.GetExtension(path) switch
    {
        ".png" or ".jpg" => m_pictures[path] = Drawing.Sprite.FromFile(file),
        ".asset" => m_pictures[path] = FigureData.FromFile(file, this),
        ".mp3" => SoundFile.Open(file),
        _ => File.ReadAllText(file),
    };
}
