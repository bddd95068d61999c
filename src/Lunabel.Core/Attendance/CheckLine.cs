using Lunabel.Core.Store;

namespace Lunabel.Core.Attendance;

/// <summary>One of the day's repeatable tasks.</summary>
/// <param name="Shown">Given the number of the special season that runs, if any.</param>
/// <param name="Goal">Null for the forms that show none.</param>
public sealed record CheckLine(string NameKey, CheckForm Form, Func<Data_MG, int?, bool> Shown, Func<Data_MG, int> Count,
    Func<Data_MG, int>? Goal, Func<Data_MG, bool> Done);
