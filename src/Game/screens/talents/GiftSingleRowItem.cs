namespace Holtane.Game.Screens;

/// <summary>The cell of one row of the talent tree, with the lines that lead up from it.</summary>
public sealed partial class GiftSingleRowItem : InfinityBaseItem
{
    public void SetData(
        int item1ID, int item2ID, bool isItem1Unlock, bool isItem2Unlock, bool isTop, EBranchPosition branchPosition)
    {
        var talent = TDGiftUpgradeConfigTable.Require(item1ID);
        Node.Name = item1ID.AsKey(); // The tutorial finds the row by it.
        m_giftItem1.SetData(item1ID, isItem1Unlock, EGiftLine.MainLine);
        m_unlockLineObj.Active = talent.hasUnlockLine == 1 && App.saveSystem.GetPlayerLevel() < talent.levelRequirement;
        m_unlockLevelText.Text = $"账号{talent.levelRequirement}级解锁";
        ShowSideNode(item2ID, isItem2Unlock, branchPosition);
        ShowLines(GiftSingleRowData.After(talent), isTop);
    }

    /// <summary>A line is lit once the talent that it leads to is unlocked.</summary>
    private static Color LineColor(int? giftID) =>
        giftID is { } id && App.saveSystem.IsGiftUnlock(id) ? Palette.Gold : m_unlitLine;

    private void ShowSideNode(int giftID, bool isUnlock, EBranchPosition side)
    {
        m_giftItemRight.Node.Active = giftID > 0;
        if (giftID <= 0)
            return;
        m_giftItemRight.SetData(giftID, isUnlock, EGiftLine.ChildLine);
        m_giftItemRight.At(side == EBranchPosition.Left ? -SideX : SideX, SideY);
    }

    private void ShowLines(GiftSingleRowData? above, bool isTop)
    {
        m_line1.Active = !isTop;
        m_lineL.Active = above is { item2ID: > 0, branchPosition: EBranchPosition.Left };
        m_lineR.Active = above is { item2ID: > 0, branchPosition: not EBranchPosition.Left };
        m_line1.Color = LineColor(above?.item1ID);
        m_lineL.Color = m_lineR.Color = LineColor(above?.item2ID);
    }
}
