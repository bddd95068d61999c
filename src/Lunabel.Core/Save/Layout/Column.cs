namespace Lunabel.Core.Save.Layout;

/// <summary>One saved value of a kind of record.</summary>
internal sealed record Column<TRecord>(Func<TRecord, int> Get, Action<TRecord, int> Set);
