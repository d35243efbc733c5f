namespace Holtane.Game.Shell;

/// <summary>Asks for a toast.</summary>
public sealed class ShowTipsArgs() : DefaultArgs<ShowTipsArgs, string>(EGameEvent.ShowTips)
{
    public string msg => Data;
}

/// <summary>The account was signed in elsewhere, so this game signs out.</summary>
public sealed class OnRestartLoginArgs() : DefaultArgs<OnRestartLoginArgs>(EGameEvent.OnRestartLogin);

/// <summary>The loading form has uncovered the main screen.</summary>
public sealed class OnNewLevelUnlockShowArgs() : DefaultArgs<OnNewLevelUnlockShowArgs>(EGameEvent.OnNewLevelUnlockShowArgs);

/// <summary>The main screen's tabs; each value is also the id of the tab's unlock row.</summary>
public enum EMainPanelToggleName { gift = 103, weapon = 104, forge = 105, shop = 106, fight = 107 }

/// <summary>Asks the main screen for another tab.</summary>
public sealed class OnChangeMainPanelArgs()
    : DefaultArgs<OnChangeMainPanelArgs, EMainPanelToggleName>(EGameEvent.OnChangeMainPanelArgs)
{
    public EMainPanelToggleName panelName => Data;
}

/// <summary>A badge's count.</summary>
public sealed class RedPointUpdateArgs() : DefaultArgs<RedPointUpdateArgs, (string type, int count)>(EGameEvent.OnRedPointUpdate)
{
    public string type => Data.type;
    public int count => Data.count;
}
