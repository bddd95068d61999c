namespace Lunabel.Core.Costumes;

/// <summary>The summary's pages: everything, or one group of lines.</summary>
public enum CostumeLinePage
{
    All = 1,
    Stats,
    Gains,
    Other,
}
