namespace Lunabel.Game.Battle.View;

/// <summary>What stands on the field, lowest first: each gives way to those after it.</summary>
public enum FieldRank
{
    /// <summary>A figure. Numbers are placed clear of it.</summary>
    Figure,

    /// <summary>The mage or the boss, whom a glance must find: loot and its names keep off them too.</summary>
    Lead,

    /// <summary>The name of a piece of loot. A number that it comes to lie under gives way to it.</summary>
    LootName,

    /// <summary>A speech bubble, a bar or a badge, which would cut a name: a loot name waits while it would lie under one.</summary>
    Words,

    /// <summary>A panel of the HUD over the field. No loot lands under it.</summary>
    Hud,
}
