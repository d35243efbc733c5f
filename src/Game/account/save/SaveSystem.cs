namespace Holtane.Game.Account;

/// <summary>
/// The client's mirror of the account. Reply handlers write the server's state into it; everything else reads it and adds
/// only the player's own choices.
/// </summary>
public sealed partial class SaveSystem
{
    private const float Hundredths = 100;

    private Dictionary<string, int> m_allItemDataDic = [];

    /// <summary>The reply to the sign-in; null while nobody is signed in.</summary>
    public S2C_LoginData? loginData { get; set; }

    /// <summary>Who is signed in, for code that only runs while somebody is.</summary>
    public S2C_UserInfo User => loginData?.value ?? throw new InvalidOperationException("Nobody is signed in.");

    public S2C_AllGiftData? m_allGiftData { get; private set; }

    /// <summary>Forgets the account. Timers are not cancelled here: a forced sign-out has cleared them all already.</summary>
    public void OnInit()
    {
        loginData = null;
        m_allGiftData = null;
        allEquipmentDataList = [];
        m_equipmentPositionDataList = EmptyEquipmentSlots();
        m_allItemDataDic = [];
        m_fightLevelData = new();
        ResetClock();
        m_patrolData = new();
        m_signInData = new();
        m_drawCardData = new();
        m_shopData = new();
        m_mailData = new();
        m_climbTowerData = new();
        m_achievementData = new();
        m_rewardLevelData = new();
        m_allRuneDataList = [];
        m_runePositionDataList = EmptyRuneSlots();
    }

    public void UpdateItem(string itemID, int itemCount)
    {
        if (itemCount > 0)
            m_allItemDataDic[itemID] = itemCount;
        else
            m_allItemDataDic.Remove(itemID);
    }

    public void UpdateItem(int itemName, int itemCount) => UpdateItem(itemName.AsKey(), itemCount);

    public void UpdateItemDic(Dictionary<string, int> totals)
    {
        foreach (var (itemID, total) in totals)
            UpdateItem(itemID, total);
    }

    public void UpdateUseExchangeData(Dictionary<string, int>? totals) => UpdateItemDic(totals ?? []);

    public void UpdateServiceItemDataDic(Dictionary<string, int> totals) => m_allItemDataDic = totals;

    public int GetItemCount(string itemID) => m_allItemDataDic.GetValueOrDefault(itemID);

    public int GetItemCount(int itemName) => GetItemCount(itemName.AsKey());

    public int GetItemCount(EItemName itemName) => GetItemCount((int)itemName);

    public int GetPlayerLevel() => loginData?.value.level ?? 1;

    public void UpdateLevelAndExp(int level, int exp) => (User.level, User.exp) = (level, exp);

    public void RequestServerAllGiftData(S2C_AllGiftData allGiftData) => m_allGiftData = allGiftData;

    public S2C_AllGiftData? GetAllGiftData() => m_allGiftData;

    public bool IsGiftUnlock(int giftID) => m_allGiftData?.value.ContainsKey(giftID.AsKey()) ?? false;

    public void AddUnlockGiftData(int giftID) => m_allGiftData?.value.TryAdd(giftID.AsKey(), 1);

    /// <summary>A feature without a row in the unlock table is always open.</summary>
    public bool IsUnlock(int toggleName) =>
        TDSystemUnlockConfigTable.Find(toggleName) is not { } feature || feature.unlockLevelID < GetFightLevelID();

    public bool IsUnlock(EFeature feature) => IsUnlock((int)feature);

    public bool IsClimbTowerOpen() => IsUnlock(EFeature.Tower);

    public bool IsRuneOpen() => IsUnlock(EFeature.Runes);

    private static void SetBadge(string path, int count) => App.redPointManager.UpdateRedPoint(path, count);

    private static void SetBadge(string path, bool isLit) => App.redPointManager.UpdateRedPoint(path, isLit);

    private static void SetBadge(string pattern, string id, int count) => SetBadge(pattern.Replace("{0}", id), count);

    private static void SetBadge(string pattern, string id, bool isLit) => SetBadge(pattern, id, isLit ? 1 : 0);
}
