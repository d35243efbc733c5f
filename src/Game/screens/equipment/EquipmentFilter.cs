/*
 * Builds the type filter for equipment lists and translates between its options and equipment
 * types. The options follow the enum's order from 1, with the one for everything last, so an
 * option's index is its type less one. TypeDropdown, ChosenType and Owned all lean on that order.
 */
namespace Holtane.Game.Screens;

/// <summary>The drop-down that narrows a list to one type of equipment.</summary>
public static class EquipmentFilter
{
    private const string AllIcon = "icon_ET_C7";

    public static Dropdown TypeDropdown()
    {
        (string Name, string Icon)[] options =
        [
            .. Enumerable.Range(1, (int)EEquipmentType.All - 1)
                .Select(TDEquipmentTypeConfigTable.Require)
                .Select(type => (type.eTypeName, type.iconRes)),
            ("全部", AllIcon),
        ];
        // The option buttons are looked up by path below, so SetOptions has to come first.
        var dropdown = Dropdown("Filter", 310);
        dropdown.SetOptions([.. options.Select(option => option.Name)]);
        foreach (var (index, option) in options.Index())
            Dress((Button)dropdown.Find($"Popup/List/Option{index}")!, option.Icon);
        return dropdown;
    }

    extension(Dropdown filter)
    {
        public EEquipmentType ChosenType
        {
            // Option 0 is type 1. If All is 7, the last option, at index 6, gives All.
            get => (EEquipmentType)(filter.Value + 1);
            set => filter.Value = (int)value - 1;
        }
    }

    /// <summary>
    /// The query is lazy: it reads the list when enumerated, so callers that keep the result should
    /// copy it.
    /// </summary>
    public static IEnumerable<ClientEquipmentData> Owned(EEquipmentType type) =>
        App.saveSystem.allEquipmentDataList.Where(piece => type == EEquipmentType.All || piece.equipmentType == type);

    private static void Dress(Button option, string icon)
    {
        option.Clicked += App.soundMgr.PlayBtnSound;
        // The icon is 60 wide and starts at 20, so the label moves to 96 to clear it.
        option.All<Label>().First().At(Anchor.Left, 96);
        option.Add(Picture(60, 60).At(Anchor.Left, 20)).LoadSprite(Path.UI_EquipmentTypeIconPath.ToFullPath(icon));
    }
}
