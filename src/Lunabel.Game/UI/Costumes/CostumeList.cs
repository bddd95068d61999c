using Lunabel.Core.Costumes;
using Lunabel.Game.UI.Common.Collections;

namespace Lunabel.Game.UI.Costumes;

/// <summary>
/// The cards of one of the three lists: the starting look and the ruby costumes, the boss costumes, the package costumes.
/// </summary>
internal sealed class CostumeList(IReadOnlyList<CostumeEntry> entries, CostumeChoice choice)
    : CollectionPage<CostumeEntry>(entries, Columns, CardHeight, (entry, page) => new CosListUI(entry, page, choice))
{
    private const int Columns = 3;
    private const float CardHeight = 168;

    /// <summary>Scrolls the chosen costume's card into view when it is on this list.</summary>
    protected override void OnShow()
    {
        base.OnShow();
        for (int index = 0; index < Items.Count; index++)
        {
            if (Items[index] == choice.Chosen)
                TurnTo(index);
        }
    }
}
