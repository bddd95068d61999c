using Lunabel.Core.Costumes;
using Lunabel.Game.UI.Common.Collections;
using Lunabel.Game.UI.Common.Items;

namespace Lunabel.Game.UI.Costumes;

/// <summary>The card of one costume: locked until owned, marked while worn, framed while chosen, its level in the corner.</summary>
internal sealed class CosListUI : CollectionCard<CostumeEntry>
{
    public CosListUI(CostumeEntry entry, CollectionPage<CostumeEntry> page, CostumeChoice choice) : base(entry, CostumeNames.Look, page)
    {
        Slot.Mark = () => entry.IsWorn ? T("PopUI/코스튬_적용중") : null;
        Slot.Add(new ThemedButton(() => choice.Choose(entry)) { Name = Invariant($"Choose{entry.Costume.WornNumber}") });
        Card.ChosenWhen = () => choice.Chosen == entry;
    }
}
