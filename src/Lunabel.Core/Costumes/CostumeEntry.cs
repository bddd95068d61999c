using Lunabel.Core.Records;
using Lunabel.Core.Store;

namespace Lunabel.Core.Costumes;

/// <summary>A costume as one player has it: owned or not, at which level, with what it gives.</summary>
public sealed class CostumeEntry(Data_MG data, Costume costume) : IOwnable
{
    public Costume Costume { get; } = costume;

    /// <summary>Null for the starting look.</summary>
    public CostumeEffect? Effect { get; } = CostumeEffects.Of(costume);

    public bool IsOwned => Costume.IsOwned(data);

    public bool IsWorn => Wardrobe.IsWorn(data, Costume);

    public int Level => Costume.Level(data);

    public bool IsAtCap => Effect is null || Level >= Effect.Cap;

    /// <summary>The entries of one list, in its order.</summary>
    public static IReadOnlyList<CostumeEntry> Listed(Data_MG data, int list) =>
        [.. Costume.All.Where(costume => costume.List == list)
            .OrderBy(costume => costume.Position)
            .Select(costume => new CostumeEntry(data, costume))];
}
