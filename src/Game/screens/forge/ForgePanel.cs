/*
 * Runs the forge tab: switching between its two pages, sending draws to the server and playing the
 * smith's hammering. A draw button leads to DrawCard, which sends the request and hands over
 * Hammer to follow it; Hammer then holds m_qiaoDaTrckEntry until RestSmiths clears it, and no new
 * draw starts in between. Purses and guarantee counts are redrawn from the save system when its
 * change events arrive, while the costs are read from the table at each opening.
 */
namespace Holtane.Game.Screens;

/// <summary>The pages of the forge tab.</summary>
public enum EForgeType { Equipment = 0, Rune = 1 }

/// <summary>The forge tab: equipment and rune draws. QiangHua is the strengthened forge, DuanZaoShi the forging stone.</summary>
public sealed partial class ForgePanel : TabPage
{
    /// <summary>
    /// These are the codes sent to the server for the size of a draw, not numbers of draws: 0 asks
    /// for one and 1 for ten.
    /// </summary>
    private const int OneDraw = 0, TenDraws = 1;

    /// <summary>
    /// The order must follow the values of EForgeType, because OnForgeToggleClick stores the type's
    /// number as the index into this array.
    /// </summary>
    private Toggle[] m_toggleList = [];
    private int m_toggleListIndex;

    /// <summary>The hammering. It is timed on the form, because a smith whose page is hidden stands still.</summary>
    private Tween? m_qiaoDaTrckEntry;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        BindDraws(EDrawCard.Normal, m_normalOneBtn, m_normalTenBtn);
        BindDraws(EDrawCard.QiangHua, m_qiangHuaOneBtn, m_qiangHuaTenBtn);
        BindDraws(EDrawCard.Rune, m_runeOneBtn, m_runeTenBtn);
        m_infoBtn.Clicked += OnHistoryDrawCardBtnClick;
        m_leftBtn.Clicked += () => TurnPage(-1);
        m_rightBtn.Clicked += () => TurnPage(1);
        m_equipmentToggle.Changed += isOn => OnForgeToggleClick(EForgeType.Equipment, isOn);
        m_runeToggle.Changed += isOn => OnForgeToggleClick(EForgeType.Rune, isOn);
        m_toggleList = [m_equipmentToggle, m_runeToggle];
        App.redPointManager.CreateRedPoint(RedPointType.CityForgeNormalOne, m_normalOneBtn);
        App.redPointManager.CreateRedPoint(RedPointType.CityForgeNormalTen, m_normalTenBtn);
        App.redPointManager.CreateRedPoint(RedPointType.CityForgeQiangHuaOne, m_qiangHuaOneBtn);
        App.redPointManager.CreateRedPoint(RedPointType.CityForgeQiangHuaTen, m_qiangHuaTenBtn);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Clears the hammering left from an earlier opening; while it is set, DrawCard refuses
        // each draw.
        RestSmiths();
        Listen<OnItemChangeArgs>(_ => OnItemChangeCallBack());
        Listen<OnDrawCardDataChangeArgs>(_ => UpdateRemainCount());
        // The listeners only report later changes, so the present amounts are shown by hand here,
        // and the guarantee counts below.
        OnItemChangeCallBack();
        ShowCosts(EDrawCard.Normal, m_normalOneCostCountText, m_normalTenCostCountText);
        ShowCosts(EDrawCard.QiangHua, m_qiangHuaOneCostCountText, m_qiangHuaTenCostCountText);
        ShowCosts(EDrawCard.Rune, m_runeOneCostCountText, m_runeTenCostCountText);
        UpdateRemainCount();
        // Setting a toggle that is already on changes nothing and so raises no event; the page is
        // then shown by a direct call.
        if (m_equipmentToggle.IsOn)
            OnForgeToggleClick(EForgeType.Equipment, isOn: true);
        else
            m_equipmentToggle.IsOn = true;
        // Without runes there is only the equipment page, so the ways to turn pages are hidden.
        m_pageTabs.Active = m_leftBtn.Active = m_rightBtn.Active = App.saveSystem.IsRuneOpen();
    }

    private static TDForgeConfig RowOf(EDrawCard forge) => TDForgeConfigTable.Require((int)forge);

    private static void ShowCosts(EDrawCard forge, Label one, Label ten) =>
        (one.Text, ten.Text) = ($"X{RowOf(forge).onceCost}", $"X{RowOf(forge).tenTimesCost}");

    /// <summary>
    /// A guarantee at 10 with 3 draws made shows 7.
    /// </summary>
    private static string DrawsToGuarantee(EDrawCard forge, int drawsMade) => $"{RowOf(forge).qGuaranteedCount - drawsMade}";

    private void BindDraws(EDrawCard forge, Button one, Button ten)
    {
        one.Clicked += () => DrawCard(forge, OneDraw);
        ten.Clicked += () => DrawCard(forge, TenDraws);
    }

    private void OnItemChangeCallBack()
    {
        m_duanZaoShiText.ShowHeld(EItemName.DuanZaoShi);
        m_qiangHuaDuanZaoShiText.ShowHeld(EItemName.QiangHuaDuanZaoShi);
        m_goldText.ShowHeld(EItemName.Gold);
    }

    private void UpdateRemainCount()
    {
        var made = App.saveSystem.GetDrawCardData();
        m_normalDrawCardRemainCountText.Text = DrawsToGuarantee(EDrawCard.Normal, made.normalDrawCardCount);
        m_qiangHuaDrawCardRemainCountText.Text = DrawsToGuarantee(EDrawCard.QiangHua, made.qiangHuaDrawCardCount);
        m_runeDrawCardRemainCountText.Text = DrawsToGuarantee(EDrawCard.Rune, made.runeDrawCardCount);
    }

    /// <summary>
    /// Adding the length keeps the index from going negative, as % keeps the sign in C#: from page
    /// 0 a step of -1 gives (0 - 1 + 2) % 2 = 1.
    /// </summary>
    private void TurnPage(int step) =>
        m_toggleList[(m_toggleListIndex + step + m_toggleList.Length) % m_toggleList.Length].IsOn = true;

    /// <summary>
    /// Called for the toggle that goes off as well as for the one that comes on. A call with isOn
    /// false hides both pages and still moves the index, so the call for the page being entered has
    /// to come last.
    /// </summary>
    private void OnForgeToggleClick(EForgeType type, bool isOn)
    {
        m_toggleListIndex = (int)type;
        m_equipmentObj.Active = isOn && type == EForgeType.Equipment;
        m_runeObj.Active = isOn && type == EForgeType.Rune;
        if (isOn)
            App.soundMgr.PlayBtnSound();
    }

    private void OnHistoryDrawCardBtnClick() =>
        App.OpenUIForm(Path.UIForm_ForgeHistoryInfoPanel, UIGroup.MainGame, m_equipmentToggle.IsOn);

    private void DrawCard(EDrawCard forge, int drawCardCount)
    {
        if (Busy.IsBusy || m_qiaoDaTrckEntry is not null)
            App.ShowTips(forge == EDrawCard.Rune ? "正在锻造符石" : "正在锻造装备");
        else
            Request(() => App.networkUtils.DrawCard((int)forge, drawCardCount), () => Hammer(forge));
    }

    /// <summary>
    /// Sound, clip and sparks must start together, since the delays of the sparks are counted from
    /// the start of the clip. The clip's own length decides when the smiths rest and draws are
    /// accepted again.
    /// </summary>
    private void Hammer(EDrawCard forge)
    {
        var (smith, clip) = forge == EDrawCard.Rune ? (m_skeletonWomen, "datie") : (m_skeletonMen, "qiaoda");
        App.soundMgr.PlayForgeSound();
        smith.Play(clip);
        GameUtils.PlayParticalSystem(smith);
        m_qiaoDaTrckEntry = Node.After(smith.ClipLength(clip), RestSmiths);
    }

    private void RestSmiths()
    {
        m_qiaoDaTrckEntry = null;
        m_skeletonMen.Play("idle", loop: true);
        m_skeletonWomen.Play("idle", loop: true);
    }
}
