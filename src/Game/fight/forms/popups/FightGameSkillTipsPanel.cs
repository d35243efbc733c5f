/*
 * Turns the fight's tip and picture events into popups. A tip becomes a number on the board or a
 * text on this form; each kind has its own queue of free items, from which one is taken, or made
 * if the queue is empty, and to which it returns when its animation ends. Numbers are first drawn
 * from the fight's object pool but are then kept here, while pictures go back to that pool after
 * each use.
 */
namespace Holtane.Game.Fight;

/// <summary>Floats numbers and small pictures up from the board. All of them are reused.</summary>
[Template(Path.UIForm_SkillTipsPanel)]
public sealed class FightGameSkillTipsPanel : FightForm
{
    private const int m_initCount = 5;
    private const float EmphasisScale = 1.2f, TextRise = 50;

    private readonly Queue<SkillTipsItem> m_freeSkillTipsItemQueue = new();
    private readonly Queue<PopupDamageItem> m_popupDamageItemQueue = new();
    /// <summary>
    /// Made once in OnInit and passed to each number, so that showing one needs no new delegate.
    /// </summary>
    private Action<PopupDamageItem> m_shelveNumber = null!;
    private bool m_isDamageTextOpen = true;
    private int m_numbersMade;

    protected override Node Layout() => Page("FightGameSkillTipsPanel");

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_shelveNumber = number => Shelve(number, m_popupDamageItemQueue);
        for (int i = 0; i < m_initCount; i++)
            Shelve(NewText(), m_freeSkillTipsItemQueue);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // The setting is read on opening, so a change made later counts from the next opening.
        m_isDamageTextOpen = GameSetting.isDamageTextOpen;
        Listen<ShowSkillTipsArgs>(OnShowSkillTips);
        Listen<OnShowCommonPopupImgItemArgs>(ShowPicture);
    }

    /// <summary>
    /// The first match wins: healing comes before a critical hit, and a critical hit before shield
    /// or skill damage. A critical skill hit is therefore red, not blue.
    /// </summary>
    private static (Color Color, float Scale) StyleOf(ShowSkillTipsArgs tip) => tip switch
    {
        { isAddHP: true } => (GameSetting.addHPColor, EmphasisScale),
        { isBaoJi: true } => (GameSetting.m_fightGamePopupDamageRedColor, EmphasisScale),
        { isHuDun: true } or { isSkillDamage: true } => (GameSetting.m_fightGamePopupDamageBlueColor, EmphasisScale),
        _ => (Color.White, 1),
    };

    private static void Shelve<T>(T popup, Queue<T> free) where T : View
    {
        popup.Node.Active = false;
        free.Enqueue(popup);
    }

    private static void ShowPicture(OnShowCommonPopupImgItemArgs args)
    {
        var pool = Fight.objectPool;
        var popup = pool.Require(Path.CommonPopupImgItem);
        // The callback holds this very popup, so each picture hands itself back when its rise
        // ends.
        popup?.Get<CommonPopupImgItem>()?.ShowPopupItem(args.posWS, args.imgPath, () => pool.Recycle(popup));
    }

    private void OnShowSkillTips(ShowSkillTipsArgs tip)
    {
        if (!m_isDamageTextOpen)
            return;
        if (tip.isUsePopupDamage)
            ShowNumber(tip);
        else
            ShowText(tip);
    }

    private void ShowNumber(ShowSkillTipsArgs tip)
    {
        var number = m_popupDamageItemQueue.TryDequeue(out var free) ? free : NewNumber();
        if (number is null)
            return;
        var (color, scale) = StyleOf(tip);
        (number.Node.Active, number.Node.WorldPosition) = (true, tip.posWS);
        number.ShowDamage(tip.msg, color, tip.isBaoJi, scale, m_shelveNumber);
    }

    // The queue keeps room for every number made, so that one coming back while balls fly allocates nothing.
    private PopupDamageItem? NewNumber()
    {
        if (Fight.objectPool.Require(Path.PopupDamageItem)?.Get<PopupDamageItem>() is not { } number)
            return null;
        // The count rises only after a number was obtained, so a failed request does not enlarge
        // the queue.
        m_popupDamageItemQueue.EnsureCapacity(++m_numbersMade);
        return number;
    }

    /// <summary>
    /// The text is a child of this form and not of the board, so PointOver turns the board position
    /// into one on the form.
    /// </summary>
    private void ShowText(ShowSkillTipsArgs tip)
    {
        var text = m_freeSkillTipsItemQueue.TryDequeue(out var free) ? free : NewText();
        (text.Node.Active, text.Node.Position) = (true, PointOver(tip.posWS));
        text.SetData(tip.msg, tip.isBaoJi, tip.isHuDun, tip.isSkillDamage);
        // The end is measured from the position just set, so this must come after placing. A rise
        // of 50 at 100 a second lasts half a second.
        text.AnchorPosY(text.Node.Position.Y + TextRise, () => Shelve(text, m_freeSkillTipsItemQueue));
    }

    private SkillTipsItem NewText() => Template.Spawn<SkillTipsItem>(Node);
}
