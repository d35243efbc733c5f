/*
 * Draws the list of equipment that can be merged and sends both kinds of merge. InitUpdatePanel
 * drops the target through SetTarget(null); it runs on opening and again after a merge that
 * succeeded, whose pieces may be gone. ShowEquipmentFromTop takes a new sorted list into
 * m_currentShowEquipmentDataList, and FillCell then reads that list by index as cells are drawn.
 * Both buttons end in Merge, which sends the request through Busy.Run.
 */
namespace Holtane.Game.Screens;

/// <summary>The merge form: it raises the quality of one piece, the target, by using up others, the fodder.</summary>
public sealed partial class EquipmentHeChengPanel : ClosableForm
{
    private List<ClientEquipmentData> m_currentShowEquipmentDataList = [];

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_heChengBtn.Clicked += OnHeChengBtnClick;
        m_oneKeyHeChengBtn.Clicked += OnOneKeyHeChengBtnClick;
        // Set before the handler below is attached, so this first assignment can't start a redraw.
        m_equipmentDropDown.ChosenType = EEquipmentType.All;
        m_equipmentDropDown.Changed += _ => ShowEquipmentFromTop();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_changeItemNameUIDList.Clear();
        m_equipmentDropDown.ChosenType = EEquipmentType.All;
        InitUpdatePanel();
        CheckIsHeChengGuide();
    }

    private void InitUpdatePanel() => SetTarget(null);

    private void ShowEquipmentFromTop()
    {
        var owned = EquipmentFilter.Owned(m_equipmentDropDown.ChosenType);
        m_currentShowEquipmentDataList =
            Target is { } target ? new EquipmentHeChengSort(target).Sorted(owned) : new EquipmnetSort().Sorted(owned);
        m_noneEquipmentImgGo.Active = m_currentShowEquipmentDataList.Count == 0;
        m_equipmentScrollList.JumpTo(0);
        // The list field must be replaced before this call, since FillCell looks up each index in
        // it.
        m_equipmentScrollList.SetData<EquipmentItem>(m_currentShowEquipmentDataList.Count, FillCell);
    }

    private void FillCell(int index, EquipmentItem cell)
    {
        var piece = m_currentShowEquipmentDataList[index];
        cell.SetData(piece, MaskOf(piece), OnCellClick, isShowWear: true);
        NameForGuide(cell, piece);
        cell.ShowBadge(RedPointType.CityWeaponHeChengItem.ToFullPath(piece.uid));
    }

    private void OnHeChengBtnClick()
    {
        if (Busy.IsBusy)
            return;
        // Places that are empty or show a grey hint give null, which OfType drops, so Count is the
        // number of pieces really held. With a costAmount of 3 and two places filled, 2 < 3 and
        // the tip appears instead of a request.
        List<string> fodder = [.. m_needItemList.Select(slot => slot.GetEquipmentData()?.uid).OfType<string>()];
        if (Target is not { } target)
            App.ShowTips("未选择装备");
        else if (target.Quality.IsTop)
            App.ShowTips(TopQualityText);
        else if (fodder.Count < target.Quality.costAmount)
            App.ShowTips("所需装备不足");
        else
            Merge(() => App.networkUtils.HeChengEquipment(target.uid, fodder), "合成成功");
    }

    private void OnOneKeyHeChengBtnClick() => Merge(App.networkUtils.OneKeyHeChengEquipment, "一键合成成功");

    // The reply counts even if the form was closed and opened again meanwhile: its list would show pieces that are gone.
    private void Merge<TReply>(Func<Task<TReply?>> send, string toast) where TReply : S2C_DataBase => Busy.Run(async () =>
    {
        // The form may have been destroyed during the await, and InitUpdatePanel would then work
        // on a dead form.
        if (!GameUtils.IsRequestSuccess(await send()) || hasDestroy)
            return;
        Log.i(toast);
        App.soundMgr.PlayGiftUpgradeSound();
        App.ShowTips(toast);
        InitUpdatePanel();
    });
}
