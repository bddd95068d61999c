/*
 * Lays out the two aura buttons and the upgrade button, each shown from its own best stage on. A
 * press on the upgrade checks the current cap, then lets DungeonAura.Upgrade decide, and flashes
 * and saves only on success.
 */
using Lunabel.Core.Battle.Modes;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.Hub;

/// <summary>The hub's row of the two auras and the dungeon aura's upgrade for dimension pieces.</summary>
internal sealed class AuraUpgrade : Row
{
    /// <summary>
    /// Indexed by the tier from DungeonAura.Cap less one, so the order counts: tier 1 takes the
    /// first text, tier 4 the last.
    /// </summary>
    private static readonly string[] CapTexts =
        ["PopUI/던전기운_최대강화안내1", "PopUI/던전기운_최대강화안내2", "PopUI/던전기운_최대강화안내3", "PopUI/던전기운_최대강화"];

    public AuraUpgrade()
    {
        (Gap, Justify) = (Theme.PageGap, Align.Center);
        var flash = new UpgradeFlash();
        var upgrade = new CostButton("PopUI/던전기운_기운강화", Price, () => DungeonUp(flash))
        {
            Name = "AuraUpgrade",
            Width = 240,
            Compact = true,
            Gate = new Gate(() => DungeonAura.IsUnlocked(Data), "PopUI/던전기운_이용불가") { Seconds = ToastSeconds.Brief },
            VisibleWhen = () => Data.MaxStage >= DungeonAura.ShownFrom,
        };
        upgrade.Add(flash);
        // The upgrade stands beside the dungeon's aura, the one it raises and whose button counts it, not beside the dimension's.
        AddRange(
            Sized(AuraButton.Dimension(), () => Data.MaxStage >= ModeRows.Dimension.OpensAt),
            Sized(AuraButton.Dungeon(), () => Data.MaxStage >= DungeonAura.ShownFrom),
            upgrade);
    }

    /// <summary>
    /// Null once the last upgrade is reached, as there is nothing more to price.
    /// </summary>
    private static Cost? Price() => Data.Dungeon_Upgrade >= DungeonAura.MostUpgrades ? null : DungeonAura.UpgradePrice(Data);

    private static Widget Sized(Widget button, Func<bool> shownWhen)
    {
        (button.Width, button.VisibleWhen) = (280, shownWhen);
        return button;
    }

    private static void DungeonUp(UpgradeFlash flash)
    {
        var (cap, tier) = DungeonAura.Cap(Data);
        // The cap of the present tier can stop the upgrade before MostUpgrades does, so the toast
        // is chosen by tier.
        if (Data.Dungeon_Upgrade >= cap)
        {
            Toast(T(CapTexts[tier - 1]));
            return;
        }

        if (!DungeonAura.Upgrade(Data))
            return;

        flash.Small(UiSound.EtherLevelUp);
        Data.DataSave();
    }
}
