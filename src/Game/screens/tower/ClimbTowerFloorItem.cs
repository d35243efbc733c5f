namespace Holtane.Game.Screens;

/// <summary>One floor of the tower, which spreads the heads of those who reached it along its balcony.</summary>
public sealed class ClimbTowerFloorItem(int floor) : Widget($"Floor{floor}")
{
    private const float GroundFloorSpan = 500, NarrowingPerFloor = 18, WidestSpacing = 125;
    private const float ClimbDelay = 0.5f, ClimbSeconds = 1;

    /// <summary>The heads on this floor, best rank first.</summary>
    public List<ClimbTowerTeamHeadItem> headList { get; private set; } = [];

    /// <summary>From the first head to the last on a crowded floor.</summary>
    public float Span => GroundFloorSpan - NarrowingPerFloor * (floor - 1);

    /// <summary>Puts new heads straight in their places.</summary>
    public void SetData(List<ClimbTowerPlayerData> climbers) => Arrange(climbers, (_, place) => NewHead(ToWorld(place)));

    /// <summary>Lets each climber's head travel here, taken out of <paramref name="standing"/> or else from the entrance.</summary>
    public void SetDataWithAnim(
        List<ClimbTowerPlayerData> climbers, Dictionary<string, ClimbTowerTeamHeadItem> standing, Vector2 entrance) =>
        Arrange(climbers, (climber, place) =>
        {
            var head = standing.Remove(climber.account, out var known) ? known : NewHead(entrance);
            head.Node.SetParent(this, keepWorldPosition: true);
            head.Node.MoveTo(place, ClimbSeconds).Delayed(ClimbDelay);
            return head;
        });

    public void Clear()
    {
        headList.ForEach(head => head.Node.Destroy());
        headList.Clear();
    }

    private void Arrange(List<ClimbTowerPlayerData> climbers, Func<ClimbTowerPlayerData, Vector2, ClimbTowerTeamHeadItem> bring)
    {
        int gaps = climbers.Count - 1;
        float spacing = Math.Min(Span / Math.Max(gaps, 1), WidestSpacing);
        headList = [];
        foreach (var (index, climber) in climbers.Index())
        {
            var head = bring(climber, new Vector2((index - gaps / 2f) * spacing, 0));
            head.SetData(climber);
            head.Node.SiblingIndex = 0; // Where heads overlap, the better rank lies on top.
            headList.Add(head);
        }
    }

    private ClimbTowerTeamHeadItem NewHead(Vector2 worldPosition)
    {
        var head = Template.Spawn<ClimbTowerTeamHeadItem>(this);
        head.Node.WorldPosition = worldPosition;
        return head;
    }
}
