namespace Lunabel.Core.Records;

/// <summary>Something of a collection, which the player has or lacks.</summary>
public interface IOwnable
{
    bool IsOwned { get; }
}
