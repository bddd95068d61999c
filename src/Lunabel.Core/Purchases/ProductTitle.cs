namespace Lunabel.Core.Purchases;

/// <summary>What a purchase mail calls its package: a text key, the number it is formatted with, or a text put after it.</summary>
public sealed record ProductTitle(string Key, int? Number = null, string Appended = "");
