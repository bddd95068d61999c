namespace Lunabel.Core.Stats.Growth;

/// <summary>The three lists that the spirit's looks are sorted into.</summary>
public enum LookList
{
    Normal = 1,
    Content = 2,
    Special = 3,
}
