/*
 * Adds minions through Recruit, which keeps the id of each ball it creates, so that stopping
 * removes just those balls and then empties the list.
 */
namespace Game.Main1;

/// <summary>Recruiting order: more minions, who leave again when the skill stops.</summary>
public sealed class SkillZhaoMuLing : SkillBase
{
    private readonly List<string> m_totalSpawnBallIDList = [];

    public override void OnStart()
    {
        Recruit(GetValue());
        base.OnStart();
    }

    public override void OnStop()
    {
        base.OnStop();
        m_totalSpawnBallIDList.ForEach(Fight.RemoveDataBallByID);
        m_totalSpawnBallIDList.Clear();
    }

    protected override void ApplyEquipmentAttr()
    {
        Recruit(GetUpgradValue(ESkillAttrType.spawnCount));
        Recruit(GetEquipmentAttrValueByType(ESkillAttrType.spawnCount));
    }

    /// <summary>
    /// The cast drops fractions call by call: 2.9 recruits two, and two calls with 0.5 recruit
    /// nobody.
    /// </summary>
    private void Recruit(float count)
    {
        for (int i = 0; i < (int)count; i++)
            m_totalSpawnBallIDList.Add(Fight.AddDataBallAndCreateEntity());
    }
}
