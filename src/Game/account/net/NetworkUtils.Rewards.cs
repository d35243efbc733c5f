namespace Holtane.Game.Account;

// Replies carry new totals, so what was gained has to be counted before they are written to the mirror.
public sealed partial class NetworkUtils
{
    /// <summary>One row for each item whose total has grown. The mirror is not changed.</summary>
    public List<RewardDataBase> DicToRewardDataList(Dictionary<string, int> dic) =>
        [.. Gains(dic, UIGroup.MainGame).Where(row => row.itemCount > 0)];

    private static IEnumerable<RewardItemData> Gains(Dictionary<string, int> totals, UIGroup group) => totals.Select(total =>
        new RewardItemData(Cell.ToInt(total.Key), Math.Max(0, total.Value - Mirror.GetItemCount(total.Key))) { uiGroup = group });

    /// <summary>Stores one new total and answers with the difference that it made.</summary>
    private static RewardItemData TakeItem(int itemID, int total)
    {
        var row = new RewardItemData(itemID, total - Mirror.GetItemCount(itemID));
        Mirror.UpdateItem(itemID, total);
        return row;
    }

    private static RewardItemData EnergyGain(S2C_StrengthResultData energy) =>
        new((int)EItemName.Strength, energy.count - Mirror.GetStrength());

    private static List<RewardDataBase> EquipmentRows(Dictionary<string, S2C_EquipmentData> pieces) =>
        [.. pieces.Values.Select(piece => new RewardEquipmentData(piece.tid, piece.qid))];

    private static void ShowRewards(
        List<RewardDataBase> rows, ERewardTitle title = ERewardTitle.Normal, ERewardFrom from = ERewardFrom.Normal)
    {
        // The tower's prize can arrive over any scene, even before the main one has loaded.
        var group = from == ERewardFrom.ClimbTower ? UIGroup.TopPanel : UIGroup.MainGame;
        var prize = new GetRewardPanelData { rewardDataList = rows, eRewardTitle = title, eRewardFrom = from };
        App.OpenUIForm(Path.UIForm_GetRewardPanel, group, prize);
    }

    private static void ShowAnyRewards(List<RewardDataBase> rows, ERewardTitle title = ERewardTitle.Normal)
    {
        if (rows.Count > 0)
            ShowRewards(rows, title);
    }

    /// <summary>Stores every total and shows those that grew; answers whether any total changed.</summary>
    /// <remarks>A total that grew nothing is stored as well: the mirror may have shown more than the server held, as after a
    /// purchase whose reply was lost.</remarks>
    private bool TakeGains(Dictionary<string, int> totals, ERewardFrom from = ERewardFrom.Normal)
    {
        var rows = DicToRewardDataList(totals);
        bool isChanged = totals.Any(total => total.Value != Mirror.GetItemCount(total.Key));
        Mirror.UpdateItemDic(totals);
        if (rows.Count > 0)
            ShowRewards(rows, from: from);
        return isChanged;
    }
}
