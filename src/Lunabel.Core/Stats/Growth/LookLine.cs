namespace Lunabel.Core.Stats.Growth;

/// <summary>One line of what owning a look gives: a text key and the numbers it is written with.</summary>
public sealed record LookLine(string Key, params string[] Values);
