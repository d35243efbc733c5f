/*
 * Requests items, talents and achievements and copies the replies into Mirror. Where a request
 * changes what the player owns, the mirror is updated first and the events are fired after it, so
 * listeners find the new counts.
 */
namespace Holtane.Game.Account;

// Items, talents and achievements.
public sealed partial class NetworkUtils
{
    public Task<S2C_GetAllItemData?> GetAllItem() =>
        Request(Endpoints.GetItems, [], reply => Mirror.UpdateServiceItemDataDic(reply.value));

    /// <summary>Claims the gift of a tutorial step.</summary>
    public Task<S2C_GuideAddItemData?> GuildAddItemData(int guildID) =>
        Request(Endpoints.ClaimGuideGift, [guildID], reply => SetItem(reply.value.item_id, reply.value.item_count));

    /// <summary>
    /// The count is absolute, not an addition, and the mirror takes the requested number instead of
    /// one from the reply.
    /// </summary>
    public Task<S2C_AddItemData?> GM_SetItemCount(int itemID, int itemCount) =>
        Request(Endpoints.CheatSetItem, [itemID, itemCount], _ => SetItem(itemID, itemCount));

    public Task<S2C_AllGiftData?> GetAllGiftData() => Request(Endpoints.GetTalents, [], Mirror.RequestServerAllGiftData);

    /// <summary>Unlocks a talent. The line and the position only pass through to the event.</summary>
    public Task<S2C_UnlockGiftData?> UnlockGift(int giftID, EGiftLine giftLine, Vector2 itemPosWS) =>
        Request(Endpoints.UnlockTalent, [giftID], reply =>
        {
            // The reply gives what is left of the item paid with, so nothing is subtracted here.
            Mirror.UpdateItem(reply.value.cost_id, reply.value.rest_count);
            Mirror.AddUnlockGiftData(giftID);
            Fire(OnItemChangeArgs.Create(), OnUnlockGiftArgs.Create((giftID, giftLine, itemPosWS)));
        });

    public Task<S2C_GetAchievementData?> GetAchievementData() => Request(Endpoints.GetAchievements, [], Mirror.UpdateAchievementData);

    public Task<S2C_GetAchievementRewardData?> GetAchievementRewrad(string acv_id) =>
        Request(Endpoints.ClaimAchievement, [acv_id], reply =>
        {
            ShowRewards([TakeItem(reply.value.add_item_id, reply.value.item_count)]);
            // The mirror's key is text while the reply's id is a number, hence AsKey.
            Mirror.UpdateAchievementDetailsRecvData(reply.value.acv_id.AsKey(), reply.value.recv_index);
            Fire(OnStrengthChangeArgs.Create(), OnItemChangeArgs.Create(), OnUpdateAchievementInfoArgs.Create());
        });

    /// <summary>
    /// Takes the item's new total, not the gain: for an item going from 5 to 8, pass 8.
    /// </summary>
    private void SetItem(int itemID, int total)
    {
        Mirror.UpdateItem(itemID, total);
        Fire(OnItemChangeArgs.Create());
    }
}
