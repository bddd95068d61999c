namespace Lunabel.Core.Save;

/// <summary>A save that cannot be loaded.</summary>
public sealed class SaveFormatException(string reason) : FormatException(reason);
