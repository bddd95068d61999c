/*
 * Ties one compensation reward to its reason, for AwayReward's list.
 */
using Lunabel.Core.Store;

namespace Lunabel.Core.Away.Compensation;

public readonly record struct CompensationLine(Reason Reason, Reward Reward);
