/*
 * Decides which engine guides are watched and keeps their progress in DataRecord. StartGuideTrack
 * sorts the unfinished table rows into tracked guides and blocked rows. A guide that ends, or has
 * nothing to wait for, is retired and saved as finished, which may unblock rows that require it.
 * Triggers and commands must be registered before StartGuideTrack, because a guide for which no
 * trigger can be created is retired as well.
 */
namespace Tarvex;

/// <summary>
/// The general-purpose guide engine: it watches each unfinished guide of the table "guide" once the guide that it requires is
/// done. The game's own tutorial is <see cref="GuideManager"/>, which does not use it.
/// </summary>
public sealed class GuideMgr : TMonoSingleton<GuideMgr>
{
    private readonly List<Guide> m_TrackingGuideList = [];
    private readonly List<TDGuide> m_UnTrackingGuide = [];

    /// <summary>
    /// This key and the one for key steps name stored progress, so changing either format loses
    /// what players have saved.
    /// </summary>
    public static string GetGuideKey(int guideID) => $"guide_{guideID}";

    public static string GetLastKeyStepKey(int guideID) => $"guidekey_{guideID}";

    public override void OnSingletonInit() => RegisterRuntimeParam(typeof(UINodeFinder));

    public void RegisterRuntimeParam(Type type) => RuntimeParamFactory.S.Register(type);

    public void RegisterGuideCommand(Type type) => GuideCommandFactory.S.Register(type);

    public void RegisterGuideTrigger(Type type) => GuideTriggerFactory.S.Register(type);

    public void AddTrackingGuide(Guide guide) => m_TrackingGuideList.Add(guide);

    public void StartGuideTrack()
    {
        foreach (var row in TDGuideTable.dataList.Where(row => !IsGuideFinish(row.id)))
        {
            if (IsUnblocked(row))
                AddTrackingGuide(CreateGuide(row.id));
            else
                m_UnTrackingGuide.Add(row);
        }
        // Loops over a copy, since retiring a guide removes it from the tracked list.
        foreach (var guide in Enumerable.Reverse(m_TrackingGuideList).ToArray())
            TrackOrSkip(guide);
        ReCheckUnTrackGuide();
    }

    public void FinishGuide(Guide guide)
    {
        Retire(guide);
        // Has to follow Retire, because IsUnblocked reads the finished flag that Retire saves.
        ReCheckUnTrackGuide();
    }

    /// <summary>Remembers a key step, after which its guide resumes in a later game.</summary>
    public void FinishStep(GuideStep step)
    {
        string key = GetLastKeyStepKey(step.guide.guideID);
        // Stores only a key step beyond the saved one. If 11 is a key step and 12 is not, a player
        // who quits after 12 resumes at 12.
        if (DataRecord.S.GetInt(key) >= step.stepID || TDGuideStepTable.GetData(step.stepID) is not { keyFrame: true })
            return;
        DataRecord.S.SetInt(key, step.stepID);
        DataRecord.S.Save();
    }

    public bool IsGuideFinish(int guideID) => DataRecord.S.GetBool(GetGuideKey(guideID));

    /// <summary>The last key step finished, or -1.</summary>
    public int GetGuideLastStep(int guideID) => DataRecord.S.GetInt(GetLastKeyStepKey(guideID)) is > 0 and var stepID ? stepID : -1;

    public bool IsGuiding(int guideID) => m_TrackingGuideList.Exists(guide => guide.guideID == guideID && guide.IsActive);

    public void SaveFinishGuideID(int guideID)
    {
        DataRecord.S.SetBool(GetGuideKey(guideID), true);
        DataRecord.S.Save();
    }

    protected override void OnFrame(float deltaTime)
    {
        // Copied because an update may finish a guide, which changes the list.
        foreach (var guide in m_TrackingGuideList.ToArray())
            guide.OnUpdate(deltaTime);
    }

    private Guide CreateGuide(int guideID)
    {
        var guide = new Guide(guideID, this);
        foreach (var row in TDGuideStepTable.dataList.Where(row => row.guideID == guideID).OrderBy(row => row.id))
            guide.AddStep(new GuideStep(row.id));
        return guide;
    }

    private bool IsUnblocked(TDGuide row) => row.requireGuideId <= 0 || IsGuideFinish(row.requireGuideId);

    private void ReCheckUnTrackGuide()
    {
        // Searches afresh each time: if guide 2 is skipped at once, it is saved as finished, and
        // guide 3, which requires it, is found next. The row leaves the list before tracking
        // starts, as that may finish the guide and enter this method again.
        while (m_UnTrackingGuide.FindLast(IsUnblocked) is { } row)
        {
            m_UnTrackingGuide.Remove(row);
            var guide = CreateGuide(row.id);
            AddTrackingGuide(guide);
            TrackOrSkip(guide);
        }
    }

    private void TrackOrSkip(Guide guide)
    {
        if (!guide.StartTrack())
            Retire(guide);
    }

    private void Retire(Guide guide)
    {
        guide.ClearSelf();
        m_TrackingGuideList.Remove(guide);
        SaveFinishGuideID(guide.guideID);
    }
}
