/*
 * Shows the rune handed over on opening and sends requests to wear, remove or lock it. Wearing
 * looks for an empty slot and removing for the slot that holds the rune; both go through SetWorn,
 * which closes the form afterwards. Locking leaves the form open and swaps the lock buttons.
 */
namespace Holtane.Game.Screens;

/// <summary>Tells about one rune, and puts it on, takes it off, locks or unlocks it.</summary>
public sealed partial class RuneDetailinfoPanel : ClosableForm
{
    private ClientRuneData m_data = null!;

    public static void Open(ClientRuneData rune) => App.OpenUIForm(Path.UIFrom_RuneDetailinfoPanel, UIGroup.MainGame, rune);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_wareBtn.Clicked += WearRune;
        m_removeBtn.Clicked += RemoveRune;
        m_lockBtn.Clicked += () => LockRune(true);
        m_unlockBtn.Clicked += () => LockRune(false);
        App.redPointManager.CreateRedPoint(RedPointType.CityFightRuneIdleRune, m_wareBtn);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // The form needs a rune as its open data, as Open passes it. A null would get through the
        // cast and fail at the next line.
        m_data = (ClientRuneData)userData!;
        m_itemBgImg.LoadSprite(Path.UI_ItemBg2Path.ToFullPath(m_data.Quality.boardRes));
        m_stone.Show(m_data);
        m_runeQualityBgImg.ShowQuality(m_data.Quality.qStage);
        m_runeQualityText.Text = m_data.Quality.qName;
        m_nameText.Text = m_data.Row.name;
        m_playerAtkText.Text = GameUtils.RuneAttackText(m_data, isPlayer: true, isAdd: true, isApplyColor: false);
        m_minionAtkText.Text = GameUtils.RuneAttackText(m_data, isPlayer: false, isAdd: true, isApplyColor: false);
        m_descText.Text = m_data.Row.dsc;
        UpdateWearState();
        UpdateLockState();
    }

    // A rune that is marked as worn but sits in no slot has nowhere to be taken from, so it is offered for wearing.
    private void UpdateWearState()
    {
        m_removeBtn.Active = App.saveSystem.IsWearRune(m_data.uid);
        m_wareBtn.Active = !m_removeBtn.Active;
    }

    /// <summary>
    /// Exactly one of the two buttons shows, by the rune's own flag.
    /// </summary>
    private void UpdateLockState() => (m_lockBtn.Active, m_unlockBtn.Active) = (!m_data.is_lock, m_data.is_lock);

    /// <summary>
    /// While a request is running, a lack of slots is not reported.
    /// </summary>
    private void WearRune()
    {
        if (App.saveSystem.GetEmptyRunePosition() is { } slot)
            SetWorn(slot, isWorn: true);
        else if (!Busy.IsBusy)
            App.ShowTips("没有空闲的符石槽位了。");
    }

    private void RemoveRune()
    {
        // The rune may have left its slot since the buttons were drawn. Then there is nothing to
        // send, and redrawing offers it for wearing instead.
        if (App.saveSystem.GetRunePositonDataByUID(m_data.uid) is { } slot)
            SetWorn(slot, isWorn: false);
        else
            UpdateWearState();
    }

    /// <summary>
    /// One request serves both ways: the slot's number goes along with the uid, and isWorn tells
    /// putting on from taking off. The same flag picks whether the tip shows the attributes as a
    /// gain or a loss, and the sound is kept for putting on.
    /// </summary>
    private void SetWorn(RunePositonData slot, bool isWorn) =>
        Request(() => App.networkUtils.WearRuneInfoData((int)slot.position, m_data.uid, isWorn), () =>
        {
            App.ShowTips(GameUtils.GetMainAttrStr(m_data, isAdd: isWorn, isApplyColor: true));
            if (isWorn)
                App.soundMgr.PlayGiftUpgradeSound();
            CloseSelf();
        });

    private void LockRune(bool is_lock) => Request(() => App.networkUtils.LockRuneInfoData(m_data.uid, is_lock), () =>
    {
        // This reads m_data.is_lock and not the parameter, so it relies on the reply having
        // updated this same rune object.
        UpdateLockState();
        App.ShowTips(is_lock ? "符石已锁定。" : "符石已解除锁定。");
    });
}
