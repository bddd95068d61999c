using Lunabel.Core.Store;

namespace Lunabel.Core.Summons;

/// <param name="Discount">Percent; null unless it is a premium offer.</param>
public sealed record MysteryOffer(Reward Goods, Price Price, int? Discount);
