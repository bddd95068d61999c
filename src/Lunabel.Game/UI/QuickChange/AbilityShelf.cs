using Lunabel.Core.Stats.Abilities;
using Lunabel.Game.UI.Common.Items;

namespace Lunabel.Game.UI.QuickChange;

/// <summary>The ability presets. Only one that has been rolled can be chosen here.</summary>
internal sealed class AbilityShelf(Action chosen) : Shelf("Menu_Ability", "PopUI/빠른교체_어빌리티", Choices(chosen))
{
    private static Grid Choices(Action chosen) =>
        new(4, Enumerable.Range(1, AbilityPresets.Count).Select(number => Tile(new AbilityPreset(Data, number), chosen))) { Gap = 4 };

    private static ChoiceButton Tile(AbilityPreset preset, Action chosen)
    {
        var name = new Label(() => AbilityTexts.Numbered(preset.Number), Theme.Body.Verbatim);
        var badge = AbilityGradeLook.BadgeOf(() => preset.Grade, 38);
        bool IsChosen() => Data.AbilitySlot == preset.Number;
        return new ChoiceButton(badge, name, IsChosen, () => preset.Grade > 0, Choose)
        {
            Name = Invariant($"Preset{preset.Number}"),
            Height = 50,

            // The others grey while a reroll waits long for its answer, as a press does nothing then, as on the abilities page;
            // the one rerolled keeps its mark.
            LitWhen = () => !AbilityReroll.IsWaitSeen || IsChosen(),
        };

        void Choose()
        {
            if (preset.Grade < 1)
            {
                Toast(T("PopUI/빠른교체_어빌리티미보유"));
                return;
            }

            // A reroll under way keeps its preset, and the press says nothing.
            if (Data.AbilityResetting)
                return;

            Play(UiSound.WeaponActive);
            Data.ChooseAbilityPreset(preset.Number);
            chosen();
        }
    }
}
