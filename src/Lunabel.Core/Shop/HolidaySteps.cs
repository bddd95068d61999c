using Lunabel.Core.Store;
using static Lunabel.Core.Store.Currency;

namespace Lunabel.Core.Shop;

/// <summary>
/// The limited tab's holiday step-up: four packages bought strictly one after another, then a fifth step that asks to hold
/// <see cref="Price"/> rubies, netted into its rubies as the chain's bonuses are.
/// </summary>
public static class HolidaySteps
{
    public const int Price = 100;

    public static IReadOnlyList<string> Packages { get; } =
        ["KEY_LIMITEDSTEP_GLOBALOPEN1", "KEY_LIMITEDSTEP_GLOBALOPEN2", "KEY_LIMITEDSTEP_GLOBALOPEN3", "KEY_LIMITEDSTEP_GLOBALOPEN4"];

    public static IReadOnlyList<Reward> Fifth { get; } =
        [new(Ruby, 1_100_000), new(DungeonKey, 1_000), new(DimensionKey, 20_000), new(MagicTicket, 20_000), new(DimensionCrystal, 100),
         new(RubyKey, 1)];

    /// <summary>The package on sale, from 0; null once the four are bought.</summary>
    public static int? PackageOnSale(Data_MG data) =>
        data.Shop_LimitGlobal >= 0 && data.Shop_LimitGlobal < Packages.Count ? data.Shop_LimitGlobal : null;

    public static bool FifthIsOpen(Data_MG data) => data.Shop_LimitGlobal == Packages.Count;

    public static bool FifthIsTaken(Data_MG data) => data.Shop_LimitGlobal > Packages.Count;

    public static FifthStep TakeFifth(Data_MG data)
    {
        if (!FifthIsOpen(data))
            return FifthStep.NotOpen;
        if (data.Ruby < Price)
            return FifthStep.ShortOfRubies;

        NettedRubies.Grant(data, Fifth, Price);
        data.Plus(Key.Shop_LimitGlobal, 1);
        return FifthStep.Taken;
    }
}
