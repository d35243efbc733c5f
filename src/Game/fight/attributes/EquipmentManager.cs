/*
 * Turns the worn equipment into attribute bonuses and skill entries. OnInit walks the saved slots:
 * each filled slot adds its total to one attribute of the fight, and the extra effects that its
 * quality unlocks go as text through AddQiangHuaSkillAttr into a dictionary keyed by skill. The
 * two getters read that dictionary. The fight must already be reachable through FightGameUtils
 * when OnInit runs.
 */
namespace Holtane.Game.Fight;

/// <summary>Applies the worn equipment to a fight and keeps its entries that strengthen skills.</summary>
public sealed class EquipmentManager
{
    private const int AttackEffectType = 1;

    private readonly Dictionary<ESkillName, List<EquipmentAttrData>> m_dic = [];

    /// <summary>
    /// Call it once per instance: a second call appends the same skill entries again.
    /// </summary>
    public void OnInit()
    {
        foreach (var slot in App.saveSystem.m_equipmentPositionDataList)
            ApplyMainAttrEffect(slot);
    }

    /// <summary>Reads "skill,level,kind,value"; a malformed entry is logged and skipped.</summary>
    public void AddQiangHuaSkillAttr(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return;
        try
        {
            var parts = new Piece(text, 0);
            var skill = (ESkillName)parts.Int(0);
            // The text has another order than the constructor: "7,3,2,0.5" gives skill 7 an entry
            // of kind 2 with limit level 3 and value 0.5.
            var entry = new EquipmentAttrData((ESkillAttrType)parts.Int(2), parts.Int(1), parts.Float(3));
            // Stores a new list, so a list handed out earlier does not change.
            m_dic[skill] = [.. GetEquipmentAttrDataBySkillName(skill), entry];
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            EngineLog.Error($"parse skill attr error:{text} \n{failure.Message}");
        }
    }

    public IReadOnlyList<EquipmentAttrData> GetEquipmentAttrDataBySkillName(ESkillName skillName) =>
        m_dic.GetValueOrDefault(skillName) ?? [];

    /// <summary>The entries that belong to exactly this level.</summary>
    public List<EquipmentAttrData> GetEquipmentAttrDataByLevel(ESkillName skillName, int level, ESkillAttrType type) =>
        [.. GetEquipmentAttrDataBySkillName(skillName).Where(entry => entry.limitLevel == level && entry.skillAttrType == type)];

    private void ApplyMainAttrEffect(EquipmentPositionData slot)
    {
        if (App.saveSystem.GetEquipmentDataByUID(slot.equipmentUID) is not { } item)
            return;
        var row = TDEquipmentConfigTable.Require(item.equipmentID);
        float total = GameUtils.GetEquipmentTotalAttack(item.equipmentID, slot.level, item.equipmentQuality);
        FightGameUtils.fightGame.AddAttrValue((EAttrName)row.mainEffectType, total);

        // Attack effects are part of the total already.
        foreach (var extra in row.ExtraEffects.Where((_, i) => GameUtils.EquipmentSecondEffectIsUnlock(i, item.equipmentQuality)))
        {
            if (TDEffectsConfigTable.GetData(extra.effectId) is { effectType: not AttackEffectType } effect)
                AddQiangHuaSkillAttr(effect.effectContentId);
        }
    }
}
