using Lunabel.Core.Stats.Growth;

namespace Lunabel.Game.UI.Common.Loadout;

/// <summary>The button that takes all trait points back. It acts on its third press; a refused press is not counted.</summary>
internal sealed class TraitReset : Widget
{
    private readonly TraitTree _tree = new(Data);
    private readonly PressCounter _presses;

    public TraitReset()
    {
        _presses = Add(new PressCounter());
        Add(new CostButton(() => _presses.Counting(T("PopUI/정령_초기화")), () => TraitTree.ResetCost, Press)
        {
            Name = "Reset",
            Look = Theme.DangerButton,
            Compact = true,
            Width = 180,
            Height = 50,
            Gate = TraitNames.GateOf(() => _tree.ResetRefusal),
        });
    }

    public Action? Done { get; init; }

    public void ForgetPresses() => _presses.Reset();

    private void Press()
    {
        if (!_presses.Press("PopUI/마법_초기화동의") || !_tree.MagicTransReset())
            return;

        Play(UiSound.WeaponActive);
        Toast(T("PopUI/마법_특성초기화"));
        Done?.Invoke();
    }
}
