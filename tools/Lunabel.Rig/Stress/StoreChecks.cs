/*
 * Throws at the first rule that the store breaks, naming the value at fault. Balances can be
 * called alone; All runs it first, then looks at the numbers and items, and writes the save out
 * and back last, so that a bad value is named by its own check before any texts are compared.
 */
using Lunabel.Core.Records;
using Lunabel.Core.Save;

namespace Lunabel.Rig.Stress;

/// <summary>What must hold of the store whatever the player and the server have done.</summary>
public static class StoreChecks
{
    /// <summary>Cheap enough to run after every action.</summary>
    public static void Balances(Data_MG data)
    {
        foreach (var currency in Currency.All)
        {
            var held = currency.Balance(data);
            if (!held.IsFinite || held < 0)
                throw new FaultFoundException($"The balance of {currency} is {held}.");
        }
    }

    public static void All(Data_MG data)
    {
        Balances(data);
        // FirstOrDefault gives null when no key is broken, and the pattern then fails; a negative
        // number passes here.
        if (Key.All.OfType<NumberKey>().FirstOrDefault(key => !data[key].IsFinite) is { } broken)
            throw new FaultFoundException($"{broken} is {data[broken]}.");
        if (Items(data).FirstOrDefault(item => item.Ea < 0 || item.Grade < 0) is { } item)
            throw new FaultFoundException($"{item.GetType().Name} {item.Num} has {item.Ea} copies and level {item.Grade}.");
        RoundTrip(data);
    }

    private static void RoundTrip(Data_MG data)
    {
        // Text is compared with text, so a value that loading drops or changes shows in the second
        // writing. Zip pairs by position: Fields must keep the order in which Write gives its
        // strings.
        string[] written = SaveText.Write(data);
        SaveText.Check(written);
        string[] again = SaveText.Write(SaveLoader.Load(SaveText.ToDownload(written, default)));
        foreach (var (field, before, after) in SaveText.Fields.Zip(written, again))
            FaultFoundException.Unless(before == after, () => $"{field}, loaded and written again, differs:\n{before}\n{after}");
    }

    private static IEnumerable<ItemRecord> Items(Data_MG data) =>
    [
        .. data.OrbData,
        .. data.RobeData,
        .. data.MagicData,
        .. data.PassiveData,
        .. AccessoryType.All.SelectMany(data.Accessories),
        .. Enum.GetValues<GemColor>().SelectMany(data.Gems),
        .. data.ArtifactData.SelectMany(tier => tier),
        .. data.SpArtifactData,
    ];
}
