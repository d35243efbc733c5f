/*
 * Leads from the choice sheet through numbered slides, with m_showID as its only progress. OnOpen
 * sets it back to 0, a click on either button raises it and shows the slide of that number, and
 * the first number without a slide closes the form. OnClose starts the first guide unless the game
 * is shutting down.
 */
namespace Holtane.Game.Tutorial;

/// <summary>Offers a newcomer (a "green hand") a few teaching slides. However it is left, the first guide follows.</summary>
public sealed partial class GreenHandChoosePanel : ClosableForm
{
    public const string AssetPath = "Assets/Game/UIForm/MainGame/GreenHandPanel/GreenHandChoosePanel.prefab";

    private int m_showID;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_teachBtn.Clicked += ShowNextAnim;
        m_nextBtn.Clicked += ShowNextAnim;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_showID = 0;
        m_chooseNodeObj.Active = true;
        m_animNodeObj.Active = false;
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        if (!isShutdown)
            App.guideMgr.StartGuide(GuideManager.FirstGuideID);
    }

    private void ShowNextAnim()
    {
        // The first click looks up slide 1, so the numbers must run from 1 without a gap: a gap
        // would end the lesson there.
        if (TDGreenHandTeachConfigTable.Find(++m_showID) is not { } slide)
        {
            CloseSelf();
            return;
        }
        m_chooseNodeObj.Active = false;
        m_animNodeObj.Active = true;
        m_skeleton.Play(slide.animName, loop: true);
        m_tipsText.Text = slide.desc;
        // Looks one slide ahead, so that the last one already carries the closing caption.
        m_nextBtn.Caption!.Text = TDGreenHandTeachConfigTable.Find(m_showID + 1) is null ? "明白了" : "下一页";
        ShowPageDots();
    }
}
