/*
 * Builds a small collection page out of the kit's own parts, to be pictured without any game
 * screen around it. GemLook says how a gem is drawn, GemCard adds the progress bar and the action
 * below it, and Gems puts the cards on a page. Gems reads the ambient account, so Arrange must
 * have prepared that same account for the sample counts to show.
 */
using Lunabel.Core.Records;
using Lunabel.Engine.Widgets;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Collections;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Displays;
using static Lunabel.Game.Ambient;

namespace Lunabel.Rig.Shots.Tours;

/// <summary>
/// The kit's collection page alone, with a plain card of its own rather than a screen's: the purple gems, one of them selected and one
/// marked as worn.
/// </summary>
internal static class CollectionSamples
{
    /// <summary>
    /// The rarity index spreads the levels evenly by integer division: with 5 rarities and 10
    /// levels, say, level 1 gives 0 and level 10 gives 9 * 5 / 10 = 4, so it stays within the list.
    /// </summary>
    private static readonly ItemLook<GemDataClass> GemLook =
        new(
            gem => $"{gem.Color}Gem{gem.Num}",
            gem => $"Lv.{gem.Num}",
            gem => Theme.Rarities[(gem.Num - 1) * Theme.Rarities.Count / GemDataClass.Levels])
        {
            Count = gem => gem.IsOwned ? $"+{gem.Grade}" : "",
        };

    /// <summary>Some levels held, with spares, one of them raised.</summary>
    public static void Arrange(Data_MG data)
    {
        // Zip stops at the shorter sequence, so only the first four gems are given copies and the
        // rest keep theirs.
        int[] held = [12, 7, 5, 1];
        foreach (var (gem, copies) in data.PurpleGemData.Zip(held))
            gem.Ea = copies;
        data.PurpleGemData[1].Grade = 4;
    }

    public static Widget Gems()
    {
        var page = new CollectionPage<GemDataClass>(Data.PurpleGemData, 5, 232, (gem, page) => new GemCard(gem, page), selects: true);
        page.TurnTo(1);
        return page;
    }

    private sealed class GemCard : CollectionCard<GemDataClass>
    {
        /// <summary>
        /// The label and the button have opposite conditions on IsOwned, so just one of them shows.
        /// The worn mark and the price are fixed samples that don't come from the account.
        /// </summary>
        public GemCard(GemDataClass gem, CollectionPage<GemDataClass> page) : base(gem, GemLook, page)
        {
            Slot.Mark = () => gem.Num == 3 ? "Worn" : null;
            Below(
                ProgressBar.Count(() => gem.SpareCopies, () => gem.ComposeCost),
                Actions(
                    [
                        new Label(() => "Not owned", Theme.Caption.Centered.In(Theme.Faint)) { VisibleWhen = () => !gem.IsOwned },
                        new CostButton(() => "Enhance", () => new Price(Currency.DimensionPiece, 30))
                        {
                            Compact = true,
                            VisibleWhen = () => gem.IsOwned,
                        },
                    ],
                    isHinted: () => false));
        }
    }
}
