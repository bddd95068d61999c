/*
 * Builds the card page for one accessory type, giving each card the effect-reset callback and a
 * test, evaluated on demand, of whether that item should be hinted for the main quest.
 */
using Lunabel.Core.Quests;
using Lunabel.Core.Records;
using Lunabel.Game.UI.Common.Collections;

namespace Lunabel.Game.UI.Accessories;

/// <summary>The eight earrings, rings or necklaces.</summary>
internal sealed class AccessoryList : CollectionPage<AccessoryDataClass>
{
    private const int Columns = 4;
    private const float CardHeight = 344;

    public AccessoryList(AccessoryType type, Action resetEffects)
        : base(
            Data.Accessories(type),
            Columns,
            CardHeight,
            (item, page) => new AccessoryCard(item, page, resetEffects, () => IsHinted(item)))
    {
        Type = type;
    }

    public AccessoryType Type { get; }

    /// <summary>
    /// An item qualifies only as an owned earring below the top grade while the quest asks.
    /// </summary>
    private static bool IsHinted(AccessoryDataClass item) =>
        item.Type == AccessoryType.Earring
        && item is { IsOwned: true, Grade: < AccessoryDataClass.MaxGrade }
        && Data.MainQuestAsks(AccUI.EnhanceQuest);
}
