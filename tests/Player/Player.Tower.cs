using Holtane.Server.Harness;

namespace Holtane.Headless;

// The tower's ranking, filled without playing the floors.
public sealed partial class Player
{
    /// <summary>Reports a climb of the player's own that cleared <paramref name="floor"/> floors.</summary>
    public Player ReportClimb(int floor, int seconds = 60)
    {
        Do(client => client.EnterTowerData());
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Do(client => client.LeaveTowerData(FloorFile(floor), 0, 0, 0));
        return this;
    }

    /// <summary>Somebody else climbs on the same server. The game hears of it when it next asks for the tower.</summary>
    public Player RivalClimbs(string name, int floor, int seconds = 60)
    {
        using WireClient rival = SignInElsewhere(name);
        Await(() => rival.Do(Endpoints.CheatSetLevel, Mirror.GetFightLevelID()));
        Await(() => rival.Do(Endpoints.GetTower));
        Await(() => rival.Do(Endpoints.EnterTower));
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Await(() => rival.Do(Endpoints.LeaveTower, WireJson.Write(new C2S_LeaveFightLevelData { floor_id = FloorFile(floor) })));
        return this;
    }

    private string FloorFile(int floor) => Mirror.m_climbTowerData.levelCfgList[floor - 1];
}
