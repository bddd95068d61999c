using Lunabel.Core.Stats.Abilities;

namespace Lunabel.Game.UI.Growth.Abilities;

/// <summary>The eight presets, to choose from.</summary>
internal sealed class PresetList : Column
{
    public PresetList(AbilityEditor editor)
    {
        (Width, Gap) = (216, 6);
        AddRange(Enumerable.Range(1, AbilityPresets.Count).Select(number => Slot(editor, number)));
    }

    private static ThemedButton Slot(AbilityEditor editor, int number)
    {
        AbilityPreset Preset() => new(Data, number);
        bool IsActive() => Data.AbilitySlot == number;
        var name = new Label(() => AbilityTexts.Numbered(number), Theme.Body.Verbatim)
        {
            Grow = 1,
            BindColor = () => IsActive() ? Theme.Gold : Preset().IsOpen ? Theme.White : Theme.Faint,
        };
        var padlock = new Picture(() => Preset().IsOpen ? "Lock" : "Ui_Lock", 20)
        {
            VisibleWhen = () => Preset().IsLocked || !Preset().IsOpen,
        };
        var badge = AbilityGradeLook.BadgeOf(() => Preset().Grade, 40);
        return new ThemedButton(() => editor.ChoosePreset(number), new Row(badge, name, padlock) { Gap = 4 })
        {
            Name = Invariant($"Preset{number}"),
            Grow = 1,
            Padding = new Insets(8, 0),
            BindLook = () => IsActive() ? Theme.ChosenCard : Preset().IsOpen ? Theme.Card : Theme.DullCard,
        };
    }
}
