namespace Lunabel.Core.Store;

/// <summary>One costume of the catalogue and the keys of its values. The starting costume has none.</summary>
/// <param name="List">1 the starting costume and those sold for rubies, 2 boss costumes, 3 package costumes.</param>
/// <param name="WornNumber">What <see cref="Data_MG.Chr_SelectCosIndex"/> holds while it is worn.</param>
public sealed record Costume(int List, int Position, string Name, int WornNumber, int MaxAbilityLevel, IntKey? Owned, IntKey? AbilityLevel)
{
    public static IReadOnlyList<Costume> All { get; } =
    [
        new(1, 1, "Basic", WornNumber: 0, MaxAbilityLevel: 0, null, null),
        ForRubies(2, "RedCape", worn: 3, maxLevel: 75),
        ForRubies(3, "Marine", 4, 75),
        ForRubies(4, "Made", 5, 75),
        ForRubies(5, "Office", 7, 100),
        ForRubies(6, "Hanbok", 11, 100),
        Boss(1, worn: 8, maxLevel: 100),
        Boss(2, 10, 100),
        Boss(3, 13, 100),
        Boss(4, 15, 100),
        Boss(5, 17, 100),
        Boss(6, 18, 100),
        Boss(7, 21, 200),
        Boss(8, 22, 200),
        Boss(9, 23, 40),
        Boss(10, 25, 5),
        Boss(11, 26, 600),
        Boss(12, 27, 3),
        Boss(13, 28, 4),
        Boss(14, 29, 5),
        Boss(15, 30, 15),
        Packaged(1, "Student", worn: 1, maxLevel: 125),
        Packaged(2, "Bunny", 2, 125),
        Packaged(3, "Summer", 6, 125),
        Packaged(4, "Winter", 9, 125),
        Packaged(5, "Witch", 12, 125),
        Packaged(6, "Wedding", 14, 125),
        Packaged(7, "Hallo", 16, 125),
        Packaged(8, "Alice", 19, 500),
        Packaged(9, "Water", 20, 500),
        Packaged(10, "Xmas", 24, 500),
    ];

    /// <summary>Package costumes only: days until rubies can buy it, bought for rubies, bought as a package.</summary>
    public (IntKey RubyDay, IntKey RubyBuy, IntKey Bought)? Package { get; private init; }

    public static Costume? At(int list, int position) =>
        All.FirstOrDefault(costume => costume.List == list && costume.Position == position);

    /// <summary>The costume that the mage wears under this number.</summary>
    public static Costume Worn(int number) => All.Single(costume => costume.WornNumber == number);

    public bool IsOwned(Data_MG data) => Owned is null || data[Owned] != 0;

    public int Level(Data_MG data) => AbilityLevel is null ? 0 : data[AbilityLevel];

    private static Costume ForRubies(int position, string name, int worn, int maxLevel) =>
        new(1, position, name, worn, maxLevel, Named("CosData_" + name), Named("CosAbilityLevel_" + name));

    private static Costume Boss(int number, int worn, int maxLevel) =>
        new(2, number, $"Boss{number}", worn, maxLevel, Key.BossCos[number], Key.CosAbilityLevel_Boss[number]);

    private static Costume Packaged(int position, string name, int worn, int maxLevel) => ForRubies(position, name, worn, maxLevel) with
    {
        List = 3,
        Package = (Named("CosRubyDay_" + name), Named("CosRubyBuy_" + name), Named("Shop_Cos" + name)),
    };

    private static IntKey Named(string name) => Key.Find(name) as IntKey ?? throw new KeyNotFoundException(name);
}
