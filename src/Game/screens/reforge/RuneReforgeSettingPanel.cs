/*
 * Turns ticked checkboxes into a saved text of quality ids, which RuneReforgePanel reads through
 * SavedQualities. The checkboxes drive m_chooseQuality: ticks by the player and ticks restored in
 * OnOpen go through ChooseAutoReforgeQuality, so both meet the same limit. Both buttons save and
 * then close.
 */
namespace Holtane.Game.Screens;

/// <summary>Chooses the qualities that the one-key reforge may melt. The choice is kept for each account.</summary>
[Template(Path.UIFrom_RuneReforgeSettingPanel)]
public sealed class RuneReforgeSettingPanel : UGuiFormLogicBase
{
    private const char Separator = ';';

    /// <summary>
    /// Filled by QualityToggle while Layout runs, which must come before OnInit attaches the
    /// handlers.
    /// </summary>
    private readonly Dictionary<int, Toggle> m_qualityToggle = [];
    private readonly List<int> m_chooseQuality = [];
    private Button m_closeBtn = null!;
    private Button m_enterBtn = null!;

    /// <summary>The ids in the order in which they were chosen, as the server takes them.</summary>
    public static string SavedQualities => Device.Preferences.GetString(PreferenceKey);

    /// <summary>
    /// Worked out at each use, so after a change of account the other account's choice is read.
    /// </summary>
    private static string PreferenceKey => "auto_rune_setting_" + App.saveSystem.User.account;

    protected override Node Layout() => Dialog("RuneReforgeSettingPanel", Title("一键重铸"),
        m_closeBtn = CloseButton(),
        Paragraph("选择要一键重铸的符石品质"),
        Grid(2, 370, 120, 20).With([.. TDRuneQualityConfigTable.dataList.Select(QualityToggle)]),
        m_enterBtn = Button("EnterBtn", "确定"));

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_closeBtn.Clicked += SaveSetting;
        m_enterBtn.Clicked += SaveSetting;
        foreach (var (quality, toggle) in m_qualityToggle)
            toggle.Changed += isOn => ChooseAutoReforgeQuality(isOn, quality);
    }

    // Every saved quality is chosen afresh, because it may have become the best one owned.
    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Switching off first empties m_chooseQuality through the handlers; without it, an id left
        // from the last opening could be added twice.
        foreach (var toggle in m_qualityToggle.Values)
            toggle.IsOn = false;
        // A saved "102;101" ticks 102 first and so restores the order too. An id without a
        // checkbox is skipped.
        foreach (string quality in SavedQualities.Split(Separator))
            m_qualityToggle.GetValueOrDefault(Cell.ToInt(quality))?.IsOn = true;
    }

    /// <summary>
    /// The limit is strict: with a best owned quality of 104, 103 is accepted, while 104 and above
    /// are refused.
    /// </summary>
    private void ChooseAutoReforgeQuality(bool isOn, int quality)
    {
        if (!isOn)
            m_chooseQuality.Remove(quality);
        else if (quality < App.saveSystem.GetRuneMaxQuality())
            m_chooseQuality.Add(quality);
        else
        {
            App.ShowTips("不能一键重铸当前最高品质的符石。");
            // Unticking calls this method again with isOn false; Remove then finds nothing, as the
            // id was not added.
            m_qualityToggle[quality].IsOn = false;
        }
    }

    private void SaveSetting()
    {
        // Choosing 103 and then 101 saves "103;101". With nothing ticked the text is empty, and
        // the one-key button then opens this form instead of sending.
        Device.Preferences.SetString(PreferenceKey, string.Join(Separator, m_chooseQuality.Select(quality => quality.AsKey())));
        CloseSelf();
    }

    private Node QualityToggle(TDRuneQualityConfig quality) => Well().Sized(370, 120).With(
        m_qualityToggle[quality.runeQualityId] = Checkbox($"Quality{quality.runeQualityId}", Text(quality.qName, 40), 340)
            .With(Picture($"RuneUI/RuneStone/{quality.runeRes}").Sized(88).At(Anchor.Right, -10)));
}
