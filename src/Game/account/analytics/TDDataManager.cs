namespace Holtane.Game.Account;

/// <summary>Reports the game's events to the analytics service and to the store's tracking.</summary>
public static class TDDataManager
{
    private static OutsideServices Outside => OutsideServices.Current;

    public static void Init()
    {
        string channel = ChannelDataManager.m_channelName.ToString();
        Outside.Analytics.CountsInBackground = true;
        Outside.Analytics.Start(Outside.Settings.AnalyticsAppId, channel, channel + "Custom");
    }

    public static void CustomEvent(string eventID, IReadOnlyDictionary<string, object>? parameters = null)
    {
        Outside.Analytics.Track(eventID, parameters);
        try
        {
            Outside.Store.Track(eventID, parameters);
        }
        catch (Exception failure)
        {
            Log.e("tap 数据分析错误:" + failure.Message);
        }
    }

    /// <param name="eventID">What happened.</param>
    /// <param name="eventLabel">The name of its one parameter.</param>
    /// <param name="eventValue">A text or a number.</param>
    public static void CustomEvent(string eventID, string eventLabel, object eventValue) =>
        CustomEvent(eventID, new Dictionary<string, object> { [eventLabel] = eventValue });
}
