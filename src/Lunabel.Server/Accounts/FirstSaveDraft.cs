using Lunabel.Server.Calendars;
using Lunabel.Server.Saves;

namespace Lunabel.Server.Accounts;

/// <summary>A new account's first save, and the numbers of the events that it joined.</summary>
internal sealed record FirstSaveDraft(CheckedSave Save, RunningEvents Events);
