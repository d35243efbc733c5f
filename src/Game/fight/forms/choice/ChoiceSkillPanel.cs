namespace Holtane.Game.Fight;

/// <summary>An offer of skills: the player takes one card, or several in a row where the mode allows it.</summary>
public sealed partial class ChoiceSkillPanel : FightForm
{
    private const float StrengthenedSeconds = 1;
    private const float NextPickSeconds = 0.5f;

    /// <summary>Worn equipment above this quality recommends its skill.</summary>
    private const int RecommendingQuality = 200;

    private CellList<SkillItem> m_skillItemList = null!;
    private CellList<SkillNode> m_skillNodeList = null!;
    private bool m_isChoicedSkill;
    private int m_choiceSkillMaxCount = 1;
    private int m_currentChoiceSkillCount;

    /// <summary>Takes a card. While new cards are being paid for, the old ones cannot be taken.</summary>
    public void OnChoiceSkillItem(Vector2 itemPosWS, int skillID)
    {
        if (m_isChoicedSkill || Busy.IsBusy)
            return;
        m_isChoicedSkill = true;
        Mode.choiceSkillManager.OnChoiceSkill((ESkillName)skillID);
        Fight.AddSkill((ESkillName)skillID, out bool isStrengthened, Mode.GetSkillDefaultLevel());
        m_currentChoiceSkillCount++;
        if (isStrengthened)
            ShowQiangHuaImg(Node.ToLocal(itemPosWS));
        SetTimeout(AfterPick, isStrengthened ? StrengthenedSeconds : 0);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_skillItemList = new CellList<SkillItem>(m_skillParent);
        m_skillNodeList = new CellList<SkillNode>(m_skillNodeParent);
        m_refreshSkillBtn.Clicked += OnRefreshBtnClick;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_qiangHuaStudyRT.Active = m_isChoicedSkill = false;
        m_currentChoiceSkillCount = 0;
        m_choiceSkillMaxCount = Mode.GetNumberOfSkillSelectedOnceTime();
        ShowOffer();
        UpdateRefreshSkillCountBtnState();
    }

    private static HashSet<int> RecommendedSkills() =>
    [
        .. App.saveSystem.GetAllEquipmentPositionData()
            .Select(slot => App.saveSystem.GetEquipmentDataByUID(slot.equipmentUID))
            .Where(piece => piece?.equipmentQuality > RecommendingQuality)
            .Select(piece => TDEquipmentConfigTable.Require(piece!.equipmentID).skillRelated),
    ];

    private void AfterPick()
    {
        if (m_currentChoiceSkillCount >= m_choiceSkillMaxCount)
        {
            Finish();
            return;
        }
        SetTimeout(() => m_isChoicedSkill = false, NextPickSeconds);
        ShowOffer();
    }

    private void Finish()
    {
        Fight.ChoiceSkillFinished();
        CloseSelf();
    }

    private void ShowOffer()
    {
        UpdateSkillItem();
        UpdteSkillNode();
        UpdateRemainChoiceCountText();
    }

    private void UpdateSkillItem()
    {
        var ids = Mode.choiceSkillManager.GetRandomSkillIDList();
        var recommended = RecommendedSkills();
        m_skillItemList.Show(ids.Count, (index, card) =>
        {
            card.SetData(ids[index], recommended.Contains(ids[index]), this);
            card.Deal(index);
        });
        if (ids.Count == 0)
            Finish();
    }

    private void UpdteSkillNode()
    {
        var held = Fight.skillManager.GetAllSkillNameList();
        m_heldSkills.Active = held.Count > 0;
        m_skillNodeList.Show(held.Count, (index, node) => node.SetData((int)held[index]));
    }

    private void UpdateRemainChoiceCountText()
    {
        m_remainChoiceSkillCountText.Text = Mode.GetRemainChoiceSkillCountDes(m_currentChoiceSkillCount) ?? "";
        m_picksLeft.Active = m_remainChoiceSkillCountText.Text != "";
    }
}
