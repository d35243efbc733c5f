using System.Text;

namespace Holtane.Game.Tests.Screens;

/// <summary>A player with the forge, the talents and the shop open to them.</summary>
public abstract class MarketTest() : ScreenTest(passedLevels: 9)
{
    /// <summary>A shipped table's file with its text changed, for the table's <c>Reload</c>.</summary>
    protected static byte[] Edited(string table, Func<string, string> edit) =>
        Encoding.UTF8.GetBytes(edit(File.ReadAllText($"{AppContext.BaseDirectory}/Assets/Game/Configs/{table}.txt")));

    protected Player GoTo(string tab) => Player.Tap($"{tab}Toggle").Settle();

    protected void CloseRewards()
    {
        var popup = Player.WaitFor<GetRewardPanel>();
        Player.Settle().Run(() => App.UI.CloseUIForm(popup));
    }
}
