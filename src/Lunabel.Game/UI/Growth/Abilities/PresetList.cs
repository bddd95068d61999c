using Lunabel.Core.Stats.Abilities;
using Lunabel.Game.UI.Common.Items;

namespace Lunabel.Game.UI.Growth.Abilities;

/// <summary>The eight presets, to choose from.</summary>
internal sealed class PresetList : Column
{
    public PresetList(AbilityEditor editor)
    {
        (Width, Gap) = (216, 6);
        AddRange(Enumerable.Range(1, AbilityPresets.Count).Select(number => Slot(editor, number)));
    }

    private static ChoiceButton Slot(AbilityEditor editor, int number)
    {
        AbilityPreset Preset() => new(Data, number);
        bool IsActive() => Data.AbilitySlot == number;
        var name = new Label(() => AbilityTexts.Numbered(number), Theme.Body.Verbatim);
        var padlock = new Picture(() => Preset().IsOpen ? "Lock" : "Ui_Lock", 20)
        {
            VisibleWhen = () => Preset().IsLocked || !Preset().IsOpen,
        };
        var badge = AbilityGradeLook.BadgeOf(() => Preset().Grade, 40);
        return new ChoiceButton(badge, name, IsActive, () => Preset().IsOpen, () => editor.ChoosePreset(number), padlock)
        {
            Name = Invariant($"Preset{number}"),
            Grow = 1,
            Padding = new Insets(8, 0),

            // The others grey while a reroll waits for its answer, as a press does nothing then; the one rerolled keeps its mark.
            LitWhen = () => !AbilityReroll.IsWaitSeen || IsActive(),
            HintWhen = () => AbilityEditor.AskedPreset == number && !IsActive(),
        };
    }
}
