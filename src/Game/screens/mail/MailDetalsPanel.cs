/*
 * Shows the mail passed as the form's argument, marks it read and lets the player claim or delete
 * it. OnOpen sets m_data first, because the reward list and the request both read it. The form
 * closes itself once the request has gone through.
 */
namespace Holtane.Game.Screens;

/// <summary>The details of one mail: its text, and its attachment to claim.</summary>
public sealed partial class MailDetalsPanel : ClosableForm
{
    private CellList<CommonItem> m_rewards = null!;
    private MailItemData m_data = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_rewards = new(m_parent);
        m_deleteBtn.Clicked += GetMailReward;
        m_getRewardBtn.Clicked += GetMailReward;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_data = (MailItemData)userData!;
        m_titleText.Text = m_data.title;
        m_msgText.Text = m_data.content;
        // Brings a letter back to its top if an earlier one was left scrolled.
        m_letter.JumpTo(0);
        m_rewardObj.Active = m_data.assessory != "";
        // Just one of the two buttons shows: delete for a mail without attachment, claim
        // otherwise.
        m_deleteBtn.Active = !m_rewardObj.Active;
        InitMailReward();
        App.saveSystem.SetMailRead(m_data.mailid);
    }

    // An entry is "kind,item,count". One that this version cannot draw is still granted with the rest.
    private void InitMailReward()
    {
        // From "1,25,3" this takes item 25 and count 3 and ignores the kind. Entries without
        // exactly three parts, or whose item is not in the table, are left out.
        var rewards = Cell.Pieces(m_data.assessory)
            .Where(entry => entry.PartCount == 3)
            .Select(entry => new RewardItemData(Cell.ToInt(entry.Text(1)), Cell.ToInt(entry.Text(2))))
            .Where(reward => TDItemConfigTable.Find(reward.itemID) is not null)
            .ToList();
        m_rewards.Show(rewards, (cell, reward) => cell.SetData(reward));
    }

    private void GetMailReward() => Request(() => App.networkUtils.GetMailRewardData([m_data.mailid]), () => CloseSelf());
}
