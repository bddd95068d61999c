using Lunabel.Core.Requests;
using Lunabel.Core.Store;

namespace Lunabel.Core.Battle.Modes;

/// <summary>How a mode enters again by itself while the power save screen is up.</summary>
/// <param name="Title">What the power save screen calls the fight, beside the stage that it shows.</param>
/// <param name="Gate">Asked before each entry.</param>
/// <param name="KeysNeeded">The keys that an entry asks for, of which it spends <paramref name="KeysSpent"/>; a win may spend more.</param>
public sealed record PowerSaveRepeat(
    string Title, Func<Data_MG, int> Stage, Endpoint Gate, Currency Keys, int KeysNeeded, int KeysSpent);
