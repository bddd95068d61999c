namespace Lunabel.Core.Chaos;

/// <summary>One enhancement a chaos boss may carry: its name and the paragraph that explains it.</summary>
public sealed record ChaosEnhancement(string NameKey, string HelpKey);
