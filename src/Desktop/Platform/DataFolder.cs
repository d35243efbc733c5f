namespace Holtane.Desktop;

/// <summary>Where saves, preferences and logs are kept.</summary>
internal static class DataFolder
{
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quorrel");

    /// <summary>Makes the folder and proves that it can be written to, so that nobody plays for an hour and saves nothing.</summary>
    public static string Prepare(string folder)
    {
        try
        {
            string path = Directory.CreateDirectory(folder).FullName;
            File.Create(Path.Combine(path, $".probe{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            return path;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartFailure($"Cannot write to the data folder '{folder}': {exception.Message} Choose another with --data-dir.");
        }
    }
}
