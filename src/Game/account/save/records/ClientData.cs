namespace Holtane.Game.Account;

/// <summary>What the server keeps for the account without understanding it.</summary>
public sealed class ClientData
{
    public GuideData guideData { get; set; } = new();
    public StoryData storyData { get; set; } = new();
}

/// <summary>Progress through the tutorial.</summary>
public sealed class GuideData
{
    public List<string> alreadyGuideIDList { get; set; } = [];
    public List<string> alreadyAddItemGuideIDList { get; set; } = [];

    /// <summary>Small steps that wait their turn.</summary>
    public List<int> waitGuideIDList { get; set; } = [];

    /// <summary>The lesson of the first drag is done.</summary>
    public bool isGuideStarDrag { get; set; }

    public static string FinishedKey(int bigStepID) => GuideManager.guideBigStepKey.ToFullPath(bigStepID);

    public static string GiftKey(int smallStepID) => GuideManager.isAddItemInGuideKey.ToFullPath(smallStepID);
}

/// <summary>The levels whose stories were shown.</summary>
public sealed class StoryData
{
    public List<int> openingList { get; set; } = [];
    public List<int> endingList { get; set; } = [];
}
