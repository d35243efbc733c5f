/*
 * Tracks an energy balance together with EnergySince, the moment from which the next point is
 * counted. Recover turns elapsed time into points, while Spend and Refill both change the balance
 * through Add. Spend tests the stored balance only, so points due from elapsed time count for it
 * once Recover has run.
 */
namespace Holtane.Server.Rules;

/// <summary>Energy comes back with time up to its maximum; refills and gifts may take it beyond.</summary>
internal sealed class EnergyRules(Player player) : PlayerRules(player)
{
    private EnergySettings Rules => Settings.Energy;

    public S2C_StrengthResultData View() => new()
    {
        count = State.Energy,
        time = (int)State.EnergySince,
        ad_count = Capped(Rules.RefillsPerDay - Today.FreeRefills),
        can_buy_count = Capped(Rules.RefillsPerDay - Today.BoughtRefills),
    };

    public void Recover()
    {
        // With energy above the maximum the second figure is negative, so the surplus is left
        // alone.
        var points = Math.Min((Now - State.EnergySince) / Rules.SecondsPerPoint, Rules.Max - State.Energy);
        if (points <= 0)
            return;

        State.Energy += (int)points;
        // Moves on by whole points only, so a started point is not lost: at 600 seconds a point,
        // 1500 seconds give 2 points and move this by 1200, leaving 300 towards the third.
        State.EnergySince += points * Rules.SecondsPerPoint;
    }

    public void Spend(int amount)
    {
        Refusal.Unless(State.Energy >= amount, EReplyCode.EnergyShort);
        Add(-amount);
    }

    public void Add(int amount)
    {
        // Time spent at the maximum earns nothing.
        if (State.Energy >= Rules.Max)
            State.EnergySince = Now;
        // The sum is made as a long, so a large gift cannot wrap around before Capped sees it.
        State.Energy = Capped((long)State.Energy + amount);
    }

    public S2C_LookADRecoverStrengthValue Refill(bool bought)
    {
        // Counted before the test, so with 3 refills a day the third passes as 3 <= 3 and the
        // fourth is refused before gold or energy changes.
        var refills = bought ? ++Today.BoughtRefills : ++Today.FreeRefills;
        Refusal.Unless(refills <= Rules.RefillsPerDay, EReplyCode.LimitReached);
        var gold = Bag.Pay(BagRules.Gold, bought ? Rules.RefillPrice : 0);
        Add(bought ? Rules.BoughtRefill : Rules.FreeRefill);
        return new S2C_LookADRecoverStrengthValue(View()) { type = Bit(bought), cost_item_id = BagRules.Gold, rest_cost_item = gold };
    }
}
