/*
 * Raises a piece to the next quality by removing other pieces, either those named by the player or
 * those that NextMerge finds. Both ways end in Raise, which keeps the uid and adds to the piece's
 * Spent count. Reset relies on that count to limit the material it returns. Pieces are read and
 * stored through EquipmentRules, while the fodder is removed from State.Equipment directly.
 */
using Holtane.Server.Storage;

namespace Holtane.Server.Rules;

/// <summary>Raising a piece's quality by using up others, and undoing it.</summary>
internal sealed class MergeRules(Player player) : PlayerRules(player)
{
    /// <summary>From this stage on, merging everything leaves other pieces alone: giving one up is the player's choice.</summary>
    private const int PreciousStage = 4;

    /// <summary>
    /// Read once during construction, so the player must have its EquipmentRules by then.
    /// </summary>
    private EquipmentRules Equipment { get; } = player.Equipment;

    public S2C_HeChengEquipmentResultData Merge(int uid, int[] fodder)
    {
        RequireOpen(EFeature.Equipment);
        var target = Equipment.Owned(uid);
        Refusal.Unless(!Rule(target).IsTop, EReplyCode.AtMaximum);
        // IsWorn looks each piece up through Owned, so fodder that the account does not have is
        // refused here as well.
        Refusal.Unless(!fodder.Any(Equipment.IsWorn), EReplyCode.InUse);
        Refusal.Unless(
            !Equipment.IsMaterial(target)
                && fodder.Length == Rule(target).costAmount
                && fodder.All(piece => piece != uid && Feeds(Equipment.Owned(piece), target)),
            EReplyCode.WrongMaterials);
        Raise(uid, fodder);
        return new S2C_HeChengEquipmentResultData { target = Target(uid), cost = [.. fodder] };
    }

    /// <summary>Merges until nothing more can be merged, worn pieces first.</summary>
    public S2C_OneKeyHeChengResultData MergeAll()
    {
        RequireOpen(EFeature.Equipment);
        HashSet<int> raised = [];
        List<int> spent = [];
        // Searched afresh after each merge, because a raised piece may now serve as fodder for
        // another. The pattern does not match null, which ends the loop.
        while (NextMerge() is var (uid, fodder))
        {
            Raise(uid, fodder);
            raised.Add(uid);
            spent.AddRange(fodder);
        }

        Refusal.Unless(raised.Count > 0, EReplyCode.NothingToMerge);
        // A piece raised in one round can be used up in a later one. Such a piece is left out, as
        // Target would refuse a uid that is no longer owned.
        return new S2C_OneKeyHeChengResultData { merge = [.. raised.Except(spent).Select(Target)], cost = spent };
    }

    /// <summary>Lowers a piece, and gives back material for no more pieces than really went into it.</summary>
    public S2C_ResetEquipmentResultData Reset(int uid)
    {
        RequireOpen(EFeature.Equipment);
        var gear = Equipment.Owned(uid);
        var rule = Rule(gear);
        // A rebateQuality of 0 marks a quality that cannot be lowered.
        Refusal.Unless(rule.rebateQuality != 0, EReplyCode.NothingToReset);
        Equipment.Put(uid, new Gear(gear.Id, rule.rebateQuality));
        var material = Tables.EquipmentTypes.Require(Equipment.TypeOf(gear)).qualityUpCostItem;
        // The variable gear still holds the piece as it was before Put, with its old Spent: a
        // rebateCount of 4 and 2 pieces spent return 2. ToList adds them now, before the reply
        // looks them up.
        var returned = Enumerable.Range(0, Math.Min(rule.rebateCount, gear.Spent))
            .Select(_ => Equipment.Add(material, rule.rebateQuality))
            .ToList();
        return new S2C_ResetEquipmentResultData { target = Target(uid), add = Equipment.View(returned) };
    }

    private TDEquipmentQualityConfig Rule(Gear gear) => Tables.EquipmentQualities.Require(gear.Quality);

    private bool Feeds(Gear piece, Gear target) => Rule(target).Consumes(Equipment.Row(target), Equipment.Row(piece), piece.Quality);

    /// <summary>
    /// Ordinary pieces from the precious stage on are kept, unless the target's rule takes only the
    /// same item, where no other fodder would do.
    /// </summary>
    private bool IsExpendable(Gear piece, Gear target) =>
        Rule(piece).qStage < PreciousStage || Equipment.IsMaterial(piece) || Rule(target).NeedsSameItem;

    private (int Uid, int[] Fodder)? NextMerge()
    {
        // Materials come first, and the lookup keeps that order within each group, so Take uses
        // them up before real equipment.
        var spares = State.Equipment
            .Where(piece => !Equipment.IsWorn(piece.Key))
            .OrderByDescending(piece => Equipment.IsMaterial(piece.Value))
            .ToLookup(piece => (Equipment.TypeOf(piece.Value), piece.Value.Quality));
        var targets = State.Equipment
            .Where(piece => !Equipment.IsMaterial(piece.Value) && !Rule(piece.Value).IsTop)
            .OrderByDescending(piece => Equipment.IsWorn(piece.Key))
            .DistinctBy(piece => (piece.Value.Id, piece.Value.Quality)); // When the first of a kind lacks fodder, so do the rest.
        foreach (var (uid, target) in targets)
        {
            // A type and quality without spares gives an empty group, not an error. Take may then
            // return fewer than needed, which the count below catches.
            var fodder = spares[(Equipment.TypeOf(target), Rule(target).costQID)]
                .Where(piece => piece.Key != uid && Feeds(piece.Value, target) && IsExpendable(piece.Value, target))
                .Take(Rule(target).costAmount)
                .ToList();
            if (fodder.Count == Rule(target).costAmount)
                return (uid, [.. fodder.Select(piece => piece.Key)]);
        }

        return null;
    }

    private void Raise(int uid, int[] fodder)
    {
        var target = Equipment.Owned(uid);
        var raised = new Gear(target.Id, Rule(target).nextQID);
        // Spent grows only at qualities that can be reset: 2 spent before and 3 pieces now make 5.
        // At other qualities the piece is stored without its earlier count. What the fodder itself
        // had used up is not added.
        Equipment.Put(uid, Rule(raised).rebateQuality == 0 ? raised : raised with { Spent = target.Spent + fodder.Length });
        foreach (var piece in fodder)
            State.Equipment.Remove(piece);
    }

    private S2C_TargetEquipmentData Target(int uid) => new() { uid = uid, qid = Equipment.Owned(uid).Quality };
}
