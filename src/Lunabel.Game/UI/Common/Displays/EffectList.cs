namespace Lunabel.Game.UI.Common.Displays;

/// <summary>A titled well whose effects share its height: two to a line, unless they are few.</summary>
public sealed class EffectList : Section
{
    private const int MostLines = 4;

    public EffectList(string titleKey, params EffectRow[] rows)
        : base(titleKey, new Grid(rows.Length > MostLines ? 2 : 1, rows) { Grow = 1, FillsHeight = true, Gap = 8 }) => Grow = 1;
}
