namespace Lunabel.Core.Store;

/// <summary>Which of the store's by-name setters accepts a key.</summary>
public enum Setter
{
    /// <summary>No name reaches the value; its key serves the tables in code.</summary>
    None,
    Item,
    BigItem,
    String,
    Quest,
    Shop,
    Pass,
}
