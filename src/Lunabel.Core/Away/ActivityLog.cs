using Lunabel.Core.Requests;

namespace Lunabel.Core.Away;

/// <summary>An entry for the server's activity log.</summary>
public readonly record struct ActivityLog(ActivityType Type1, int Type2, string Amount1, double Amount2 = 0);
