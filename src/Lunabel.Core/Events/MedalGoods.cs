using Lunabel.Core.Store;

namespace Lunabel.Core.Events;

/// <summary>One of the medal shop's goods.</summary>
/// <param name="Bought">This season's purchases; null for goods without a limit.</param>
public sealed record MedalGoods(Reward Reward, int Medals, IntKey? Bought);
