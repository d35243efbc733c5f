/*
 * Picks between two address sets whenever a property is read, and joins an endpoint's path to the
 * chosen server address.
 */
namespace Holtane.Game.Account;

/// <summary>The addresses that this build's channel uses.</summary>
public static class URL
{
    public static string m_devServerURL => OutsideServices.Current.DevAddress.Server;

    public static string m_tapServerURL => OutsideServices.Current.TapAddress.Server;

    /// <summary>
    /// The test flag sends even a Taptap build to the dev server, but Notice goes by the channel
    /// alone.
    /// </summary>
    public static string m_serverURL => IsTapChannel && !GameSetting.isTest ? m_tapServerURL : m_devServerURL;

    public static string Notice => IsTapChannel
        ? OutsideServices.Current.TapAddress.NoticeHost + S2C_NoticeData.TapPath
        : OutsideServices.Current.DevAddress.NoticeHost + S2C_NoticeData.DevPath;

    private static bool IsTapChannel => ChannelDataManager.m_channelName == EChannelName.Taptap;

    public static string Of(Endpoint endpoint) => m_serverURL + endpoint.Path;
}
