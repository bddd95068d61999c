using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Growth;

/// <summary>
/// One entry of the spirit's shop. It sells the look owned through owner value <see cref="Entry"/>, which is not the look's number:
/// entry 6 sells look 8. Three are sold for rubies, the rest as packages of the catalogue whose mail brings the look.
/// </summary>
public sealed record SpiritLookOffer(int Entry, string TitleKey, IReadOnlyList<LookLine> Benefit)
{
    /// <summary>The price of a ruby entry; null for a package.</summary>
    public int? Rubies { get; init; }

    /// <summary>The catalogue's field of a package entry; null for a ruby one.</summary>
    public string? Product { get; init; }

    /// <summary>The line under a ruby entry's title.</summary>
    public string? ExplainKey { get; init; }

    public SpiritLook Look => SpiritLooks.OfEntry(Entry);
}

/// <summary>The twelve entries of the spirit's shop, and buying the three that rubies pay for.</summary>
public static class SpiritLookShop
{
    public static IReadOnlyList<SpiritLookOffer> All { get; } =
    [
        ForRubies(1, "다람이", 20_000, "4"),
        ForRubies(2, "산양이", 20_000, "4"),
        Package(3, "여우양", "KEY_SPIRITSKIN_FOX"),
        Package(4, "토끼양", "KEY_SPIRITSKIN_BUNNY"),
        Package(5, "겨울양", "KEY_SPIRITSKIN_WINTER"),
        ForRubies(6, "한복양", 30_000, "6"),
        Package(7, "마녀양", "KEY_SPIRITSKIN_WITCH"),
        Package(8, "봄꽃양", "KEY_SPIRITSKIN_SPRING"),
        Package(9, "할로양", "KEY_SPIRITSKIN_HALLOWEEN"),
        Package(10, "쿠키양", "KEY_SPIRITSKIN_WONDERLAND"),
        Package(11, "고래군", "KEY_SPIRITSKIN_WATERPLAY", final: true),
        Package(12, "루돌군", "KEY_SPIRITSKIN_XMAS", final: true),
    ];

    /// <summary>Buys a ruby entry: its look is owned at once. False, with nothing changed, when owned or short of rubies.</summary>
    public static bool Buy(Data_MG data, SpiritLookOffer offer)
    {
        if (offer.Rubies is not { } price || offer.Look.IsOwned(data) || data.Ruby < price)
            return false;

        data.Plus(Key.Ruby, -price);
        data.Change(offer.Look.Owned!, 1);
        return true;
    }

    private static SpiritLookOffer ForRubies(int entry, string name, int rubies, string percent) =>
        new(entry, $"PopUI/정령_{name}외형패키지", [new("PopUI/정령_외형혜택", percent)])
        {
            Rubies = rubies,
            ExplainKey = $"PopUI/정령_{name}외형",
        };

    private static SpiritLookOffer Package(int entry, string name, string product, bool final = false) =>
        new(entry, $"PopUI/정령_{name}외형패키지", [new(final ? "PopUI/정령_외형혜택2" : "PopUI/정령_외형혜택", "15"), new("PopUI/코스어빌_정특", "10"), new("PopUI/코스어빌_마법코어증가", "5")])
        {
            Product = product,
        };
}
