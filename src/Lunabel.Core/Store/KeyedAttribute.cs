namespace Lunabel.Core.Store;

/// <summary>Gives a field of the store a member of <see cref="Key"/> with the same name, written at build time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KeyedAttribute(Setter setter = Setter.Item) : Attribute
{
    public Setter Setter { get; } = setter;

    /// <summary>A double or float that takes its amounts as an int does.</summary>
    public bool WholeAmount { get; set; }

    /// <summary>The names of a family's keys, with # for the number. Without it the number ends the name.</summary>
    public string? Names { get; set; }

    /// <summary>The name of the family's first key carries no number.</summary>
    public bool FirstIsBare { get; set; }
}
