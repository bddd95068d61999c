/*
 * Lists what the spirit's shop offers and settles ruby purchases directly in the store. The two
 * builders fill either Rubies or Product, and Buy goes by Rubies alone, so it refuses packages.
 * The look to grant is found from the offer's entry through SpiritLooks; buying does not wear it,
 * which is left to SpiritLooks.Toggle.
 */
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Growth;

/// <summary>The twelve entries of the spirit's shop, and buying the three that rubies pay for.</summary>
public static class SpiritLookShop
{
    public static IReadOnlyList<SpiritLookOffer> All { get; } =
    [
        ForRubies(1, "PopUI/정령_다람이외형패키지", "PopUI/정령_다람이외형", 20_000, "4"),
        ForRubies(2, "PopUI/정령_산양이외형패키지", "PopUI/정령_산양이외형", 20_000, "4"),
        Package(3, "PopUI/정령_여우양외형패키지", "KEY_SPIRITSKIN_FOX"),
        Package(4, "PopUI/정령_토끼양외형패키지", "KEY_SPIRITSKIN_BUNNY"),
        Package(5, "PopUI/정령_겨울양외형패키지", "KEY_SPIRITSKIN_WINTER"),
        ForRubies(6, "PopUI/정령_한복양외형패키지", "PopUI/정령_한복양외형", 30_000, "6"),
        Package(7, "PopUI/정령_마녀양외형패키지", "KEY_SPIRITSKIN_WITCH"),
        Package(8, "PopUI/정령_봄꽃양외형패키지", "KEY_SPIRITSKIN_SPRING"),
        Package(9, "PopUI/정령_할로양외형패키지", "KEY_SPIRITSKIN_HALLOWEEN"),
        Package(10, "PopUI/정령_쿠키양외형패키지", "KEY_SPIRITSKIN_WONDERLAND"),
        Package(11, "PopUI/정령_고래군외형패키지", "KEY_SPIRITSKIN_WATERPLAY", final: true),
        Package(12, "PopUI/정령_루돌군외형패키지", "KEY_SPIRITSKIN_XMAS", final: true),
    ];

    /// <summary>Buys a ruby entry: its look is owned at once. False, with nothing changed, when owned or short of rubies.</summary>
    public static bool Buy(Data_MG data, SpiritLookOffer offer)
    {
        // A null price fails the pattern, which turns packages away; holding exactly the price is
        // enough.
        if (offer.Rubies is not { } price || offer.Look.IsOwned(data) || data.Ruby < price)
            return false;

        data.Plus(Key.Ruby, -price);
        // Owned is null only for basic look 0, which no entry sells; 1 is the value IsOwned tests
        // for.
        data.Change(offer.Look.Owned!, 1);
        return true;
    }

    /// <summary>
    /// The percent repeats the look's Stones figure in SpiritLooks (4, 4 and 6), so change both
    /// together.
    /// </summary>
    private static SpiritLookOffer ForRubies(int entry, string titleKey, string explainKey, int rubies, string percent) =>
        new(entry, titleKey, [new("PopUI/정령_외형혜택", percent)])
        {
            Rubies = rubies,
            ExplainKey = explainKey,
        };

    private static SpiritLookOffer Package(int entry, string titleKey, string product, bool final = false) =>
        new(
            entry,
            titleKey,
            [new(final ? "PopUI/정령_외형혜택2" : "PopUI/정령_외형혜택", "15"), new("PopUI/코스어빌_정특", "10"), new("PopUI/코스어빌_마법코어증가", "5")])
        {
            Product = product,
        };
}
