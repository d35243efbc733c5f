namespace Holtane.Game.Fight;

/// <summary>An offer of skills: the player takes one card, or several in a row where the mode allows it.</summary>
public sealed partial class ChoiceSkillPanel : FightForm
{
    private const float StrengthenedSeconds = 1;
    private const float NextPickSeconds = 0.5f;

    /// <summary>Worn equipment above this quality recommends its skill.</summary>
    private const int RecommendingQuality = 200;

    // What an offer fills in is made once, as the fight loads, since it opens in the middle of the fight.
    private readonly HashSet<int> m_recommended = [];
    private readonly List<ESkillName> m_held = new(ChoiceSkillManagerBase.MostHeld);
    private List<int> m_offered = [];
    private Action<int, SkillItem> m_fillCard = null!;
    private Action<int, SkillNode> m_fillNode = null!;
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
        m_fillCard = FillCard;
        m_fillNode = (index, node) => node.SetData((int)m_held[index]);
        m_refreshSkillBtn.Clicked += OnRefreshBtnClick;
        PrepareAhead();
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

    /// <summary>
    /// Makes the cards and the cells of held skills, and lays out the name and every tip of each skill that may be offered, with
    /// its icon loaded, so that an offer that opens mid-fight only fills them in. The cards show the last of them until then.
    /// </summary>
    private void PrepareAhead()
    {
        m_skillItemList.MakeAhead(ChoiceSkillManagerBase.CardsPerSet);
        m_skillNodeList.MakeAhead(ChoiceSkillManagerBase.MostHeld);
        var offered = Mode.choiceSkillManager is ChoiceSkillManagerBase pools ? pools.Unlocked : [];
        var skills = offered.Append(TDSkillConfigTable.Require((int)ESkillName.SkillXiuFuKa)).ToList();
        // The cards are alike, and labels that say the same share their layout, so one card goes through every skill. The others
        // show one, to have what showing a skill takes, and each is dealt once, to have made the tween that every deal plays again.
        m_skillItemList[0].PrepareAhead(skills, this);
        for (int index = 0; index < ChoiceSkillManagerBase.CardsPerSet; index++)
        {
            if (index > 0)
                m_skillItemList[index].SetData(skills[^1].id, isQiangHuaSkill: false, this);
            m_skillItemList[index].Deal(index);
        }
        // And each cell of a held skill shows an icon once, so that it has what showing one takes.
        for (int index = 0; index < ChoiceSkillManagerBase.MostHeld; index++)
            m_skillNodeList[index].SetData(skills[index % skills.Count].id);
        PrepareRefreshTexts();
    }

    private void FindRecommendedSkills()
    {
        m_recommended.Clear();
        foreach (var slot in App.saveSystem.GetAllEquipmentPositionData())
        {
            if (App.saveSystem.GetEquipmentDataByUID(slot.equipmentUID) is { equipmentQuality: > RecommendingQuality } piece)
                m_recommended.Add(TDEquipmentConfigTable.Require(piece.equipmentID).skillRelated);
        }
    }

    private void FillCard(int index, SkillItem card)
    {
        card.SetData(m_offered[index], m_recommended.Contains(m_offered[index]), this);
        card.Deal(index);
    }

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
        m_offered = Mode.choiceSkillManager.GetRandomSkillIDList();
        FindRecommendedSkills();
        m_skillItemList.Show(m_offered.Count, m_fillCard);
        if (m_offered.Count == 0)
            Finish();
    }

    private void UpdteSkillNode()
    {
        Fight.skillManager.GetAllSkillNames(m_held);
        m_heldSkills.Active = m_held.Count > 0;
        m_skillNodeList.Show(m_held.Count, m_fillNode);
    }

    private void UpdateRemainChoiceCountText()
    {
        m_remainChoiceSkillCountText.Text = Mode.GetRemainChoiceSkillCountDes(m_currentChoiceSkillCount) ?? "";
        m_picksLeft.Active = m_remainChoiceSkillCountText.Text != "";
    }
}
