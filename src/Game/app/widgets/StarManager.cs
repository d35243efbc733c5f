/*
 * Builds a fixed row of star images once; SetData then only switches them on or off and swaps
 * their sprites.
 */
namespace Holtane.Game.Shell;

/// <summary>A row of stars, the first few lit.</summary>
public sealed class StarManager : Stack
{
    public const string LightStarPath = "Assets/Game/Arts/SkillPanelUI/icon_star_light.png";
    public const string DarkStarPath = "Assets/Game/Arts/SkillPanelUI/icon_star_dark.png";

    private readonly Image[] m_starList;

    public StarManager(float starSize = 56, int starCount = GameSetting.maxStarCount) : base(Axis.Horizontal, "Stars") =>
        m_starList = [.. Enumerable.Range(0, starCount).Select(_ => Add(new Image("Star").Sized(starSize)))];

    /// <summary>With <paramref name="grayStarIsHiddle"/>, only the lit stars are shown.</summary>
    public void SetData(int maxStarCount, int lightStarCount, bool grayStarIsHiddle)
    {
        // For a maximum of 5 with 2 lit, hiding grey stars shows 2; otherwise 5 show, 3 of them
        // dark.
        int shown = grayStarIsHiddle ? Math.Min(maxStarCount, lightStarCount) : maxStarCount;
        // Bounded by the stars built, so a larger maximum adds none.
        for (int index = 0; index < m_starList.Length; index++)
        {
            m_starList[index].Active = index < shown;
            m_starList[index].LoadSprite(index < lightStarCount ? LightStarPath : DarkStarPath);
        }
    }
}
