namespace Lunabel.Core.Requests;

/// <summary>A signing constant: the setting that overrides it, and its value when no setting does.</summary>
public sealed record SigningKey(string Name, string Default);
