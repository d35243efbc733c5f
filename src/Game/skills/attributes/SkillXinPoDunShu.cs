/*
 * Hands the whole break chance, not a difference, to the captain's and the minions' attributes
 * alike, so an upgrade needs no earlier sum and stopping passes 0.
 */
namespace Game.Main1;

/// <summary>Shield shatter: any normal hit may break a whole shield.</summary>
public sealed class SkillXinPoDunShu : SkillBase
{
    public override void OnStop()
    {
        base.OnStop();
        UpdatePoDunRatio(0);
    }

    protected override void ApplyEquipmentAttr() => UpdatePoDunRatio(GetValue() + Bonus(ESkillAttrType.triggerRadio));

    private static void UpdatePoDunRatio(float chance)
    {
        Fight.playerBallAttrData.UpdatePoDunRatio(chance);
        Fight.minionBallAttrData.UpdatePoDunRatio(chance);
    }
}
