namespace Holtane.Game.Screens;

/// <summary>The runes owned, as the rune page and the reforge page show them in their bags.</summary>
public static class RuneBag
{
    /// <summary>Fills a list with runes in their order, or shows its empty note. Each cell has its own mask, click and badge.</summary>
    /// <param name="badge">A badge path with the rune's uid in place of {0}.</param>
    public static void Show(InfinityScrollView2 list, Widget emptyNote, List<ClientRuneData> runes,
        Func<ClientRuneData, EEquipmentItemMaskState> maskOf, Action<ClientRuneData> clicked, string badge)
    {
        emptyNote.Active = runes.Count == 0;
        list.SetData<RuneItem>(runes.Count, (index, cell) =>
        {
            var rune = runes[index];
            cell.Named(index.AsKey()).SetData(rune, maskOf(rune), clicked);
            cell.ShowBadge(badge.ToFullPath(rune.uid));
        });
    }
}
