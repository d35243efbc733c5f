/*
 * Compares the arsenal's tables with the enums, classes and promised texts that depend on them,
 * and adds up numbers that only make sense across rows. Simple links go through HasRows and
 * Refers, while rules peculiar to one table are conditions passed to Expect. Several cells pack
 * numbers into text, which Ids, Piece and Cell.Pieces take apart, so a change to such a format has
 * to reach these checks too.
 */
namespace Holtane.Game.Tests.Shipped;

/// <summary>Checks the skills, and the equipment and runes that strengthen them.</summary>
public class ArsenalContentTests : ContentCheck
{
    [Fact]
    public void EverySkillHasATipForEachLevel()
    {
        // Only enum values from SkillTiGuDaoFa up need a row; the loop below checks the other
        // direction, that a row's id is in the enum.
        HasRows(Tables.Skills, ValuesOf<ESkillName>().Where(id => id >= (int)ESkillName.SkillTiGuDaoFa));
        HasRows(Tables.SkillRefreshes, ValuesOf<EFightType>());
        foreach (var skill in Tables.Skills.dataList)
        {
            Expect(skill, Enum.IsDefined((ESkillName)skill.id), "names no skill");
            Expect(skill, skill.TipIds.Count >= skill.maxLevel, "lacks a tip for some level");
            // Growth holds one entry for each level after the first, so a skill of 5 levels has 4;
            // null means that there is no growth list.
            Expect(skill, skill.Growth is null || skill.Growth.Count == skill.maxLevel - 1, "growth does not match its levels");
            Refers(skill, Tables.SkillTips, skill.TipIds);
            Refers(skill, Tables.AccountLevels, skill.unlockLevel);
        }
    }

    [Fact]
    public void EverySkillRuneAndEnemySkillHasItsClass()
    {
        foreach (var skill in Tables.Skills.dataList)
            Expect(skill, SkillClasses.Create<SkillBase>((ESkillName)skill.id) is not null, "has no class");
        foreach (var rune in Enum.GetValues<ERuneSkillName>())
            Expect($"{rune}", SkillClasses.Create<RuneSkillBase>(rune) is not null, "has no class");
        foreach (var skill in Enum.GetValues<EEnemySkillName>())
            Expect($"{skill}", SkillClasses.Create<EnemySkillBase>(skill) is not null, "has no class");
    }

    [Theory]
    [InlineData(ESkillName.SkillHeiHuoYao, ESkillAttrType.damageRange, 2)]
    [InlineData(ESkillName.SkillFenShenShu, ESkillAttrType.spawnCount, 2)]
    public void AllBonusesTogetherStayWithinWhatASkillHandles(ESkillName name, ESkillAttrType kind, int most)
    {
        var skill = Tables.Skills.Require((int)name);
        var fromGrowth = skill.Growth!.Where(entry => entry.skillAttrType == kind).Sum(entry => entry.value);
        // Sums the matching effects of the whole table, not of one set of equipment. With 1 from
        // growth, a single effect of 1 reaches a limit of 2 and another would fail.
        var fromEquipment = Tables.Effects.dataList
            .Where(effect => effect.effectContentId != "")
            .Select(effect => new Piece(effect.effectContentId, 0))
            .Where(entry => entry.Int(0) == skill.id && entry.Int(2) == (int)kind)
            .Sum(entry => entry.Float(3));

        Expect(skill, fromGrowth + fromEquipment <= most, $"{kind} can grow by more than {most}");
    }

    [Fact]
    public void EquipmentHasAnEffectForEveryStage()
    {
        // The first stage brings no extra effect: a highest qStage of 5 asks for 4 of them.
        var effectStages = Tables.EquipmentQualities.dataList.Max(quality => quality.qStage) - 1;
        foreach (var item in Tables.Equipment.dataList)
        {
            Refers(item, Tables.EquipmentTypes, item.equipmentType);
            Refers(item, Tables.Effects, Ids(item.extraEffectsList));
            // Merge material needs a valid type and valid effects, but neither a skill nor a full
            // set of effects.
            if (item.isQUpFood == 1)
                continue;

            Refers(item, Tables.Skills, item.skillRelated);
            Expect(item, item.ExtraEffects.Count == effectStages, $"needs {effectStages} extra effects");
        }

        foreach (var effect in Tables.Effects.dataList.Where(effect => effect.effectContentId != ""))
        {
            var entry = new Piece(effect.effectContentId, 0);
            // The part count is tested first, so a short cell is reported without reading parts
            // that it lacks; an unknown skill gives null, which makes the comparison false.
            var reachable = entry.PartCount == 4 && entry.Int(1) <= Tables.Skills.Find(entry.Int(0))?.maxLevel;
            Expect(effect, reachable && Enum.IsDefined((ESkillAttrType)entry.Int(2)), "is not skill,level,attribute,value");
        }
    }

    [Fact]
    public void EverySlotHasItsMaterialAndNoResetMakesAProfit()
    {
        HasRows(Tables.EquipmentTypes, Enumerable.Range(1, 6));
        foreach (var slot in Tables.EquipmentTypes.dataList)
        {
            // The null test comes first, so a slot whose material is absent fails here without its
            // type being read.
            var material = Tables.Equipment.Find(slot.qualityUpCostItem);
            Expect(slot, material?.isQUpFood == 1 && material.equipmentType == slot.eTypeId, "names no material of its own");
            Refers(slot, Tables.Items, slot.upgradeCostItem);
        }

        var qualities = Tables.EquipmentQualities;
        foreach (var quality in qualities.dataList)
        {
            Refers(quality, qualities, new[] { quality.nextQID, quality.costQID, quality.rebateQuality }.Where(id => id > 0));
            // Adds up the merge costs from the quality that a reset falls back to up to this one.
            // For quality 5 with rebateQuality 3, steps 3 and 4 costing 2 and 1 give 3, the most
            // that rebateCount may be. Steps that consume material below rebateQuality are not
            // counted.
            var putIn = qualities.dataList
                .Where(step => step.qID < quality.qID && step.qID >= quality.rebateQuality)
                .Where(step => step.costQID >= quality.rebateQuality)
                .Sum(step => step.costAmount);
            Expect(quality, quality.rebateCount <= putIn, "a reset returns more than the merges took");
        }
    }

    [Fact]
    public void RunesRaiseBothAttacksAndTheirSlotsOpen()
    {
        HasRows(Tables.Runes, ValuesOf<ERuneSkillName>());
        HasRows(Tables.RuneSlots, ValuesOf<ERuneSlotType>());
        foreach (var rune in Tables.Runes.dataList)
        {
            Expect(rune, rune.attrDic.ContainsKey(1) && rune.attrDic.ContainsKey(2), "must list attributes 1 and 2");
            Refers(rune, Tables.Skills, rune.RelatedSkillIds);
        }

        foreach (var slot in Tables.RuneSlots.dataList)
            Refers(slot, Tables.Levels, slot.unlockRequirement);
    }

    [Theory]
    [InlineData(101, "普通 优秀 稀有")]
    [InlineData(102, "优秀 稀有 精英")]
    [InlineData(201, "普通 优秀 稀有 精英")]
    public void ForgesDrawWhatTheOddsTextPromises(int id, string promised)
    {
        var forge = Tables.Forges.Require(id);
        var drawsRunes = id == 201;
        var qualities = Ids(forge.eQualityList);
        var names = qualities.Select(quality =>
            drawsRunes ? Tables.RuneQualities.Find(quality)?.qName : Tables.EquipmentQualities.Find(quality)?.qName);

        Expect(forge, string.Join(' ', names) == promised, $"must draw {promised}");
        // Relies on the list running from worst to best, an order that the promised text above
        // fixes.
        Expect(forge, forge.guaranteedQuality == qualities[^1], "must guarantee its best quality");
        // Each piece of the list holds a quality and its odds, so the odds are the part at index
        // 1.
        Expect(forge, Cell.Pieces(forge.eQualityList).Sum(piece => piece.Int(1)) == 10000, "odds do not add up to 10000");
        Refers(forge, Tables.Items, forge.material);
        if (drawsRunes)
            Refers(forge, Tables.Runes, Ids(forge.equipmentList));
        else
            Refers(forge, Tables.Equipment, Ids(forge.equipmentList));
    }
}
