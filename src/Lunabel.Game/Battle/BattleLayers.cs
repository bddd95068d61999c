using Lunabel.Game.UI.Common.Mage;

namespace Lunabel.Game.Battle;

/// <summary>The field from back to front. Positions are in battle units, except in <see cref="Loot"/>.</summary>
public sealed class BattleLayers(Node field)
{
    /// <summary>Pixels to a battle unit: the figures' own, so that they stand on the field at their drawn size.</summary>
    public const float Unit = MageFigure.Unit;

    /// <summary>How strongly what is thrown, and the spells that break over them, are drawn: the enemies must read through.</summary>
    private const float AttacksOverEnemies = 0.85f, SpellsOverEnemies = 0.85f;

    public Node Scenery { get; } = field.Add(new Node());

    /// <summary>The great spells that burst where the enemies stand, which would hide them, and the boss, if they were in front.</summary>
    public Node Ground { get; } = field.Add(new Node());

    public Node Enemies { get; } = field.Add(new Node());

    /// <summary>What she throws: over the enemies, but never over her, and toned so that they read through it.</summary>
    public Node Attacks { get; } = field.Add(new Node { Alpha = AttacksOverEnemies });

    public Node Mage { get; } = field.Add(new Node());

    /// <summary>Spells and shots over every figure, toned as what she throws is.</summary>
    public Node Spells { get; } = field.Add(new Node { Alpha = SpellsOverEnemies });

    /// <summary>In pixels.</summary>
    public Node Loot { get; } = field.Add(new Camera(pixelsPerUnit: 1));

    /// <summary>Bars, numbers and bubbles.</summary>
    public Node Overlay { get; } = field.Add(new Node());

    /// <summary>Hides the field while one stage gives way to another.</summary>
    public Node Screen_Black { get; } =
        field.Add(new Panel(Theme.Blackout) { Width = Viewport.Width, Height = Viewport.Height });
}
