/*
 * Answers what sets this build's channel apart, reading the settings held by
 * OutsideServices.Current at each call, with nothing cached here. OutsideServices.Current must
 * therefore be set before anything but the constant is read.
 */
namespace Holtane.Game.Account;

/// <summary>The stores that the game is distributed through.</summary>
public enum EChannelName
{
    /// <summary>
    /// The settings file may spell channels by these names, and analytics receives the name as
    /// text, so renaming a member affects both.
    /// </summary>
    Default = 0,
    Taptap = 1,
    HYKB = 2,
}

/// <summary>What differs between the builds of the channels.</summary>
public sealed class ChannelData
{
    /// <summary>
    /// Deserializing a channel entry that lacks a required member throws, whereas a missing
    /// ChannelCode or ChannelToken becomes empty text.
    /// </summary>
    public required string productName { get; init; }
    public required string packageName { get; init; }
    public required string loginPanelBtnName { get; init; }
    public required string loginPanelBtnNameEnglish { get; init; }
    public required string csjADAppID { get; init; }
    public required string csjADRewardVideoID { get; init; }
    public required string privateCSFileName { get; init; }

    /// <summary>With <see cref="ChannelToken"/>, what a sign-in presents when no store vouches for it.</summary>
    public string ChannelCode { get; init; } = "";

    public string ChannelToken { get; init; } = "";
}

/// <summary>This build's channel.</summary>
public static class ChannelDataManager
{
    public const string m_productName = "Quorrel";

    public static EChannelName m_channelName => OutsideServices.Current.Settings.Channel;

    public static IReadOnlyDictionary<EChannelName, ChannelData> m_channelDic => OutsideServices.Current.Settings.Channels;

    /// <summary>
    /// AccountSettings.Load rejects settings whose channel has no entry; settings built another way
    /// must keep that rule, or this lookup throws.
    /// </summary>
    public static ChannelData Current => m_channelDic[m_channelName];

    public static EChannelName GetChannelName() => m_channelName;

    public static string GetLoginPanelBtnName() =>
        GameSetting.ByLanguage(Current.loginPanelBtnName, Current.loginPanelBtnNameEnglish);

    public static string GetProductName() => Current.productName;

    public static string GetPackageName() => Current.packageName;

    public static string GetADAppID() => Current.csjADAppID;

    public static string GetRewardVideoID() => Current.csjADRewardVideoID;

    public static string GetPrivateFileName() => Current.privateCSFileName;
}
