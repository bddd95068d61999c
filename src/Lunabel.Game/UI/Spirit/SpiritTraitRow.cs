using Lunabel.Core.Stats.Growth;

namespace Lunabel.Game.UI.Spirit;

/// <summary>
/// One trait: its level and effect now and at the next level, and the buttons that buy one, ten or all it may take. The rows
/// stand one above the other with their figures in columns, so the buttons keep their room on a full trait too.
/// </summary>
internal sealed class SpiritTraitRow : Row
{
    private const float FigureWidth = 150, ButtonWidth = 88, ButtonGap = 8;

    private readonly SpiritTrait _trait;
    private readonly Action _bought;

    /// <param name="bought">Runs after every purchase.</param>
    public SpiritTraitRow(SpiritTrait trait, Action bought)
    {
        (_trait, _bought, Gap) = (trait, bought, ButtonGap);
        var figures = new StatRow(
            () => T(trait.NameKey, Grouped(trait.EffectiveLevel(Data))),
            () => Effect(trait.EffectiveLevel(Data)),
            () => trait.IsFull(Data) ? "MAX" : Effect(Math.Max(trait.EffectiveLevel(Data), 0) + 1))
        {
            Icon = trait.Icon,
            Grow = 1,
            ValueWidth = FigureWidth,
        };
        var buttons = new Row
        {
            Gap = ButtonGap,
            Width = (Buttons.Length * ButtonWidth) + ((Buttons.Length - 1) * ButtonGap),
            VisibleWhen = () => Data.SpiritPoint >= 1,
        };
        foreach (var (caption, most, name) in Buttons)
        {
            buttons.Add(new ActionButton(() => caption, () => Buy(most))
            {
                Name = $"{name}{trait.Number}",
                Width = ButtonWidth,
                VisibleWhen = () => !trait.IsFull(Data),
            });
        }

        AddRange(figures, buttons);
    }

    private static (string Caption, int Most, string Name)[] Buttons =>
        [("+1", 1, "Trait"), ("×10", SpiritTraitSteps.TenLevels, "TraitTen"), ("MAX", int.MaxValue, "TraitMax")];

    private string Effect(int level) =>
        _trait.Number == 2 ? Figures.Percent(_trait.Effect(level)) : Figures.Percent(_trait.Effect(level), 0);

    private void Buy(int most)
    {
        if (SpiritTraitSteps.Buy(Data, _trait, most) is { } refusal)
        {
            Toast(T(refusal));
            return;
        }

        Toast(T("PopUI/정령_레벨증가"));
        Play(UiSound.WeaponUpgrade);
        _bought();
    }
}
