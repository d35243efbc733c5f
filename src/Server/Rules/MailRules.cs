/*
 * Keeps letters in State.Mail from Welcome until they are claimed or expire. Page shows them in
 * portions, and Claim removes letters and gives their items to the bag. Count, Page and Claim do
 * not look at age, so an old letter stays visible until DropExpired has run.
 */
using Holtane.Server.Storage;

namespace Holtane.Server.Rules;

/// <summary>The mailbox. Claiming a mail and deleting it are the same thing.</summary>
internal sealed class MailRules(Player player) : PlayerRules(player)
{
    private const long LifeSeconds = 90 * TimeSpan.SecondsPerDay;
    private const string ItemAttachment = "1";

    public void Welcome() => State.Mail.AddRange(
        Settings.WelcomeMail.Select(mail => new Letter(++State.LastUid, mail.Title, mail.Content, new(mail.Items), Now)));

    /// <summary>
    /// A letter goes as soon as its age reaches exactly 90 days.
    /// </summary>
    public void DropExpired() => State.Mail.RemoveAll(letter => Now >= letter.SentAt + LifeSeconds);

    public S2C_MailCountResultData Count() => new() { count = State.Mail.Count };

    public S2C_MailListResultData Page(int page)
    {
        Refusal.Unless(page >= 1, EReplyCode.BadRequest);
        // Pages count from 1, and one past the end is empty rather than refused: with 10 to a
        // page, 23 letters put 3 on page 3 and none on page 4.
        return new S2C_MailListResultData
        {
            mail = [.. (State.Mail.Chunk(S2C_MailListResultData.PageSize).ElementAtOrDefault(page - 1) ?? []).Select(View)],
            page = page.AsKey(),
            count = State.Mail.Count.AsKey(),
        };
    }

    public S2C_MailReadResultData Claim(int[] ids)
    {
        var letters = State.Mail.FindAll(letter => ids.Contains(letter.Id));
        // All or nothing: an id that is gone, or one named twice, makes the counts differ, and the
        // claim is refused before any letter is removed.
        Refusal.Unless(letters.Count == ids.Length, EReplyCode.StaleMail);
        State.Mail.RemoveAll(letters.Contains);
        return new S2C_MailReadResultData
        {
            mailids = string.Join(Endpoint.ListSeparator, ids.Select(id => id.AsKey())),
            add_item = Bag.Give(letters.SelectMany(letter => letter.Items)),
            strength = Player.Energy.View(),
        };
    }

    /// <summary>
    /// Attachments become one string of triples: 2 of item 7 and 1 of item 9 read "1,7,2;1,9,1".
    /// </summary>
    private MailItemData View(Letter letter) => new()
    {
        mailid = letter.Id.AsKey(),
        account = Player.Identity.Id,
        title = letter.Title,
        content = letter.Content,
        assessory = string.Join(';', letter.Items.Select(item => $"{ItemAttachment},{item.Key.AsKey()},{item.Value.AsKey()}")),
        authortime = ((int)letter.SentAt).AsKey(),
    };
}
