using Lunabel.Core.Store;

namespace Lunabel.Core.Save.Layout;

/// <summary>The store that a load fills, and where it notes what it added to an older save.</summary>
internal sealed record Loading(Data_MG Data, Action<string>? Log = null);
