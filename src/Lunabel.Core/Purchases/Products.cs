using System.Collections.Frozen;
using Lunabel.Core.Store;

namespace Lunabel.Core.Purchases;

/// <summary>
/// The one catalogue of the store's packages. The buttons read their limits here, a completed purchase records its row here
/// whatever screen sold it, the purchase mail pays its goods from here, and the server books only what is listed.
/// </summary>
public static partial class Products
{
    // Before the rows, which read it.
    private static Grant Stats { get; } = new Grant.Stats();

    public static IReadOnlyList<Product> All { get; } = [.. Shop(), .. Looks(), .. Passes(), .. Modes()];

    private static readonly FrozenDictionary<string, Product> ByKoreanId =
        All.ToFrozenDictionary(product => product.KoreanId, StringComparer.Ordinal);
    private static readonly FrozenDictionary<string, Product> ByGlobalId =
        All.ToFrozenDictionary(product => product.GlobalId, StringComparer.Ordinal);
    private static readonly FrozenDictionary<string, Product> ByField =
        All.ToFrozenDictionary(product => product.Field, StringComparer.Ordinal);

    /// <summary>The product of this id in the edition's store: exact, case and all. Null for an id of the other edition.</summary>
    /// <param name="serverType">0 for the Korean edition.</param>
    public static Product? Find(string? id, int serverType) =>
        id is null ? null : (serverType == 0 ? ByKoreanId : ByGlobalId).GetValueOrDefault(id);

    /// <summary>The product of this id in either edition's store, for the server, which serves both.</summary>
    public static Product? FindInAny(string? id) =>
        id is null ? null : ByKoreanId.GetValueOrDefault(id) ?? ByGlobalId.GetValueOrDefault(id);

    /// <summary>The product of a name such as "KEY_STARTER_1".</summary>
    public static Product Named(string field) => ByField[field];

    private const double BuffSeconds = 99_999;

    private static Grant.Add Add(NumberKey key, double amount) => new(key, amount);

    private static Grant.Set Set(NumberKey key, double value) => new(key, value);

    private static IntKey Int(string name) => (IntKey)Key.Find(name)!;

    private static Product Global(string field, string globalId, string koreanId) => new(field, "Lunestra." + globalId, koreanId);

    /// <summary>A pack sold a number of times in all, counted by one counter.</summary>
    private static Product Counted(string field, string globalId, string koreanId, IntKey counter, int times, Grant[] goods) =>
        Global(field, globalId, koreanId) with { Allowance = new(counter, times), Recorded = [Add(counter, 1)], Goods = goods };

    /// <summary>A pack sold once, whose mark records the purchase.</summary>
    private static Product Once(string field, string globalId, string koreanId, IntKey mark, Grant[] goods) =>
        Global(field, globalId, koreanId) with { SoldOut = data => data[mark] != 0, Recorded = [Set(mark, 1)], Goods = goods };

    private static Grant[] Buffs =>
        [.. new[] { Key.Buff_PowerTime, Key.Buff_HpTime, Key.Buff_MoveTime, Key.Buff_GoldTime }.Select(buff => Set(buff, BuffSeconds))];
}
