/*
 * Checks what the engine takes from and leaves on the machine: the preference file, web addresses
 * and asset paths. The preference tests write through one Preferences and read through a second on
 * the same path, so only what reached the disk counts.
 */
using System.Globalization;

namespace Holtane.Engine.Tests;

public sealed class PlatformTests : StageTest
{
    private static string PreferenceFile => Path.Combine(Device.DataFolder, "settings.json");

    [Fact]
    public void Preferences_are_on_disk_at_once_and_read_the_same_in_any_locale()
    {
        // Under this culture 1.5 would print as 1,5 and -1 as ~1, which the invariant culture
        // below could not read back.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        var written = new Preferences(PreferenceFile);
        written.SetFloat("speed", 1.5f);
        written.SetInt("music", -1);
        written.SetString("name", "少侠");
        written.SetInt("gone", 1);
        written.DeleteKey("gone");

        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var read = new Preferences(PreferenceFile);
        // The deleted key falls back to the given default, 7.
        Assert.Equal((1.5f, -1, "少侠", 7), (read.GetFloat("speed"), read.GetInt("music"), read.GetString("name"), read.GetInt("gone", 7)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"music\": \"1")]
    [InlineData("[1, 2]")]
    public void A_damaged_preference_file_is_kept_aside_and_a_new_one_begun(string damaged)
    {
        // WriteAllText does not create missing folders.
        Directory.CreateDirectory(Device.DataFolder);
        File.WriteAllText(PreferenceFile, damaged);
        new Preferences(PreferenceFile).SetInt("music", 2);
        // The old text survives beside the new file, even when it is valid JSON but not an object.
        Assert.Equal(damaged, File.ReadAllText(PreferenceFile + ".damaged1"));
        Assert.Equal(2, new Preferences(PreferenceFile).GetInt("music"));
    }

    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    public void Only_web_addresses_may_be_opened(string url, bool isAllowed) =>
        Assert.Equal(isAllowed, Device.ParseWebAddress(url) is not null);

    [Fact]
    public void An_asset_path_never_leads_out_of_the_content()
    {
        string inside = Stage.Content.FindFile("Assets/Game/Arts/Effects/dot.png")!;
        Assert.True(File.Exists(inside));
        // The path that was just found is refused when handed back as an asset path.
        Assert.Null(Stage.Content.FindFile(inside));
        // This path resolves to the same existing file, yet is refused for its step upwards.
        Assert.Null(Stage.Content.FindFile("Assets/../Assets/Game/Arts/Effects/dot.png"));
    }
}
