using Lunabel.Core.Costumes;
using Lunabel.Game.UI.Common.Collections;

namespace Lunabel.Game.UI.Costumes;

/// <summary>The cards of one of the three lists: the starting look and the ruby costumes, the boss costumes, the package costumes.</summary>
internal sealed class CostumeList(IReadOnlyList<CostumeEntry> entries, CostumeChoice choice)
    : CollectionPage<CostumeEntry>(entries, Columns, CardHeight, (entry, page) => new CosListUI(entry, page, choice))
{
    private const int Columns = 3;
    private const float CardHeight = 168;
}
