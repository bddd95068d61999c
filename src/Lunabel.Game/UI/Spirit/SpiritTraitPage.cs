/*
 * Lists a row for each spirit trait over a panel with the points left and the reset. The rows and
 * the reset share one callback, which marks the screen for saving. The press counter serves both
 * the button's caption and AbilityReset.
 */
using Lunabel.Core.Stats.Growth;

namespace Lunabel.Game.UI.Spirit;

/// <summary>The six traits that transcendence pays for, and the reset that gives every point back.</summary>
internal sealed class SpiritTraitPage : Column
{
    private readonly PressCounter _resets;
    private readonly Action _changed;

    /// <param name="changed">Marks the screen for a save on leaving.</param>
    public SpiritTraitPage(Action changed)
    {
        (_changed, Gap, Grow) = (changed, Theme.PageGap, 1);
        _resets = Add(new PressCounter());
        // The gate shuts for one refusal alone, that of having no points; any other leaves the
        // button open.
        var reset = new CostButton(() => _resets.Counting(T("PopUI/정령_초기화")), () => SpiritTraitSteps.ResetCost, AbilityReset)
        {
            Name = "ResetTraits",
            Width = 240,
            Gate = new Gate(() => SpiritTraitSteps.ResetRefusal(Data) is not "PopUI/정령_특성포인트없음", "PopUI/정령_특성포인트없음"),
        };
        var rows = SpiritTrait.All.Select(trait => new SpiritTraitRow(trait, changed) { Grow = 1 });
        AddRange(
            new Section("PopUI/정령_특성", [.. rows]) { Grow = 1 },
            new StepPanel(
                () => T("PopUI/정령_특성포인트", Grouped(Data.SpiritPoint)),
                () => T("PopUI/정령_스테이지아드설명"),
                reset));
    }

    private void AbilityReset()
    {
        // The order matters: Reset is not tried until the counter accepts the press, and a failed
        // Reset skips the sound, toast and save mark.
        if (!_resets.Press("PopUI/정령_초기화동의") || !SpiritTraitSteps.Reset(Data))
            return;

        Play(UiSound.WeaponActive);
        Toast(T("PopUI/정령_특성초기화"), ToastSeconds.Usual);
        _changed();
    }
}
