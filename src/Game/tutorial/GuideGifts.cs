namespace Holtane.Game.Tutorial;

/// <summary>Fetches the items that tutorial steps hand out, and records a step only once the server has given all of them.</summary>
internal sealed class GuideGifts
{
    private readonly HashSet<int> m_requested = [];

    public void Grant(TDGuideConfig step)
    {
        if (step.addItem != "" && !App.saveSystem.IsAddItemInGuide(step.guideSmallStepID) && m_requested.Add(step.guideSmallStepID))
            Request(step).Forget();
    }

    /// <summary>A finished guide never shows again, so what a failed request left owing is asked for at the next sign-in.</summary>
    public void GrantMissed()
    {
        foreach (var step in TDGuideConfigTable.dataList.Where(step => App.saveSystem.IsGuided(step.guideBigStepID)))
            Grant(step);
    }

    private async Task Request(TDGuideConfig step)
    {
        int id = step.guideSmallStepID;
        var progress = App.saveSystem.GetGuideData();
        // Each request fetches one entry. The server counts them, and says so when an earlier try has already fetched the rest.
        EReplyCode? code = EReplyCode.Success;
        for (int left = RewardItemData.ParseList(step.addItem).Count; left > 0 && code == EReplyCode.Success && IsSameSignIn(); left--)
            code = (await App.saveSystem.AddMaterial(id))?.Result;

        m_requested.Remove(id);
        if (code is EReplyCode.Success or EReplyCode.AlreadyClaimed && IsSameSignIn())
            App.saveSystem.UpdateAddItemInGuide(id);

        bool IsSameSignIn() => App.saveSystem.GetGuideData() == progress;
    }
}
