/*
 * Lays out the wearable accessories of one type as a row of tiles on the quick-change screen.
 * Choices makes a tile from each item record, and the tile asks Data each time whether its item is
 * owned and worn. A press on an owned item stores its number, tells the screen and resets the
 * battle effect of that type.
 */
using Lunabel.Core.Records;
using Lunabel.Game.UI.Common.Items;

namespace Lunabel.Game.UI.QuickChange;

/// <summary>The earrings, rings or necklaces, of which one is worn.</summary>
internal sealed class AccessoryShelf : Shelf
{
    /// <summary>The eighth of a type works by being owned.</summary>
    private const int WearableKinds = 7;

    /// <summary>
    /// Each type given to a shelf needs an entry here: Wear indexes the table directly, and a
    /// missing key would throw.
    /// </summary>
    private static readonly Dictionary<AccessoryType, Action> ResetEffects = new()
    {
        [AccessoryType.Earring] = () => App.Main.Battle.Accessories.Earring.Reset(),
        [AccessoryType.Ring] = () => App.Main.Battle.Accessories.Ring.Reset(),
        [AccessoryType.Neck] = () => App.Main.Battle.Accessories.Neck.Reset(),
    };

    public AccessoryShelf(AccessoryType type, Action worn)
        : base(type.ArtOf(AccessoryDataClass.Kinds), $"PopUI/빠른교체_{type.Word}", Choices(type, worn)) =>
        VisibleWhen = () => Data.Dimension_MaxStage >= type.FirstDimensionStage;

    /// <summary>
    /// Takes the first seven items into seven columns, so they fill a single row and the eighth
    /// gets no tile.
    /// </summary>
    private static Grid Choices(AccessoryType type, Action worn) =>
        new(WearableKinds, Data.Accessories(type).Take(WearableKinds).Select(item => Tile(type, item, worn))) { Gap = 4 };

    private static ChoiceButton Tile(AccessoryType type, ItemRecord item, Action worn)
    {
        var picture = new Picture(type.ArtOf(item.Num), 40) { BindPaint = () => item.IsOwned ? default : Theme.Unowned };
        var name = new Label(type.NameKeyOf(item.Num), Theme.Small.Wrapped.Centered);
        var tile = ChoiceButton.Stacked(picture, name, () => Data[type.Equipped] == item.Num, () => item.IsOwned, Wear);
        (tile.Name, tile.Height) = (Invariant($"{type.Name}{item.Num}"), 84);
        return tile;

        void Wear()
        {
            // A press on an unowned item is answered with a toast and changes nothing.
            if (!item.IsOwned)
            {
                Toast(T("PopUI/빠른교체_장신구미보유"));
                return;
            }

            Play(UiSound.WeaponActive);
            // The new number is stored first, so the callback and the effect's reset both run with
            // it already in Data.
            Data.Change(type.Equipped, item.Num);
            worn();
            ResetEffects[type]();
        }
    }
}
