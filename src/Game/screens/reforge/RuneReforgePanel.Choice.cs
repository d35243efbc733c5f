/*
 * Holds the choice of runes twice: as data in m_chooseRuneList and as visible cells in
 * m_reforgeItemList, which must change together. A click in the bag or on a chosen cell arrives at
 * OnRuneClick, which adds or removes the rune and redraws the bag, since one change can alter the
 * masks of many runes.
 */
namespace Holtane.Game.Screens;

// The list, and choosing three runes from it.
public sealed partial class RuneReforgePanel
{
    private const int RunesPerReforge = TDRuneQualityConfig.RunesPerReforge;
    private const string NeedThreeText = "符石重铸需要三枚同品质符石";

    private readonly RuneReforgeSort m_order = new();
    private readonly List<ClientRuneData> m_chooseRuneList = [];

    private bool IsChoiceFull => m_chooseRuneList.Count == RunesPerReforge;

    private bool IsChosen(ClientRuneData rune) => m_chooseRuneList.Exists(chosen => chosen.uid == rune.uid);

    /// <summary>
    /// True for any rune while nothing is chosen, so the first rune taken sets the quality for the
    /// others.
    /// </summary>
    private bool MatchesChoice(ClientRuneData rune) =>
        m_chooseRuneList.TrueForAll(chosen => chosen.runeQuality == rune.runeQuality);

    private void ShowAllRune() => RuneBag.Show(m_scrollList, m_noneRuneImgGo, m_order.Sorted(App.saveSystem.m_allRuneDataList),
        MaskOf, OnRuneClick, RedPointType.CityFightRuneMergeItem);

    private EEquipmentItemMaskState MaskOf(ClientRuneData rune)
    {
        if (IsChosen(rune))
            return EEquipmentItemMaskState.MaskAndChoice;
        return MatchesChoice(rune) ? EEquipmentItemMaskState.Hiddle : EEquipmentItemMaskState.OnlyMask;
    }

    private void OnRuneClick(ClientRuneData rune) => UnlessReforging(() =>
    {
        ChooseRune(rune);
        ShowAllRune();
    });

    /// <summary>
    /// The order of the tests matters: a chosen rune is taken off before anything else is asked,
    /// even if it has been locked since. A further rune of the right quality is ignored without a
    /// tip once the choice is full.
    /// </summary>
    private void ChooseRune(ClientRuneData rune)
    {
        if (IsChosen(rune))
            RemoveREforgeRune(rune);
        else if (rune.is_lock || rune.wear)
            App.ShowTips("装备或锁定的符石无法被重铸");
        else if (!MatchesChoice(rune))
            App.ShowTips(NeedThreeText);
        else if (!IsChoiceFull)
            AddReforgeRune(rune);
    }

    private void AddReforgeRune(ClientRuneData rune)
    {
        // A hidden cell counts as free, and First would throw if there were none; the IsChoiceFull
        // test in ChooseRune prevents that. If the middle of three runes is taken off, the next
        // one fills the middle again.
        var cell = m_reforgeItemList.First(cell => !cell.Node.Active);
        m_chooseRuneList.Add(rune);
        cell.SetData(rune, EEquipmentItemMaskState.Hiddle, OnRuneClick);
        cell.SetShow(true);
    }

    private void RemoveREforgeRune(ClientRuneData rune)
    {
        m_chooseRuneList.RemoveAll(chosen => chosen.uid == rune.uid);
        foreach (var cell in m_reforgeItemList.Where(cell => cell.IsSame(rune.uid)))
            cell.SetShow(false);
    }

    private void RemoveAllChooseRune()
    {
        m_chooseRuneList.Clear();
        foreach (var cell in m_reforgeItemList)
            cell.SetShow(false);
        ShowAllRune();
    }
}
