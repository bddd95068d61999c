/*
 * Builds the gem screen's tabs and owns the PendingSave that the cutting tab and the colour tabs
 * share, so their changes go through one save request. The eternal gem tab takes no part in it and
 * saves by itself.
 */
using Lunabel.Core.Records;

namespace Lunabel.Game.UI.Gems;

/// <summary>The gem screen: cutting, a tab for each colour, and the eternal gem once every colour's top gem is held.</summary>
public sealed class GemUI : Screen
{
    private readonly PendingSave _save = new();

    public GemUI()
    {
        var tabs = new TabView(
        [
            new Tab("PopUI/보석_세공", () => new GemCraftTab(_save)) { Balances = [Currency.GemStone] },
            .. GemColors.All.Select(colors =>
                new Tab(colors.TabKey, () => new GemTab(colors.Color, _save)) { Balances = [Currency.GemStone] }),
            new Tab("PopUI/보석_영원의보석", () => new EternalGemTab())
            {
                Balances = [Currency.EternalPiece],
                Gate = new Gate(HoldsEveryTopGem, "PopUI/보석_영원의보석진입불가") { Seconds = ToastSeconds.Usual },
            },
        ])
        {
            Name = "GemTabs",
        };
        Add(new Frame("PopUI/보석_보석") { Icon = "Menu_Gem", FullSize = true, Body = tabs });
        Add(_save);
    }

    /// <summary>
    /// The list counts from 0, so the top level stands at Levels - 1. One colour without its top
    /// gem keeps the tab shut.
    /// </summary>
    private static bool HoldsEveryTopGem() => GemColors.All.All(colors => Data.Gems(colors.Color)[GemDataClass.Levels - 1].IsOwned);
}
