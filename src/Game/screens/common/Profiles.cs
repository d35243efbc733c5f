namespace Holtane.Game.Screens;

/// <summary>Fills the widgets that show who is playing.</summary>
internal static class Profiles
{
    /// <summary>The image stays hidden until a picture arrives, which may be never.</summary>
    public static async Task ShowAvatar(this Image image)
    {
        image.Active = false;
        if (await App.sdkLogin.GetHeadIcon() is { } avatar && image.Exists)
            (image.Sprite, image.Active) = (avatar, true);
    }

    /// <summary>The way to the next level; full at the last.</summary>
    public static void ShowExperience(this Slider bar)
    {
        var user = App.saveSystem.User;
        bar.Value = TDAccountConfigTable.Find(user.level) is { expLevel: > 0 } row ? (float)user.exp / row.expLevel : 1;
    }
}
