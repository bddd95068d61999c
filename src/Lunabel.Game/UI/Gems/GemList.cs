using Lunabel.Core.Records;
using Lunabel.Game.UI.Common.Collections;

namespace Lunabel.Game.UI.Gems;

/// <summary>The nine levels of one colour, and the composes that move gems up them.</summary>
internal sealed class GemList : CollectionPage<GemDataClass>
{
    private const int Columns = 5;
    private const float CardHeight = 286;

    private readonly PendingSave _save;

    /// <param name="last">Stands in the cell after the ninth gem.</param>
    public GemList(IReadOnlyList<GemDataClass> gems, PendingSave save, Widget? last = null)
        : base(gems, Columns, CardHeight, (gem, page) => new GemCard(gem, (GemList)page), last: last) => _save = save;

    /// <summary>The highest level held when the page was shown: only a first gem at or above it is told to the server.</summary>
    public int HighestWhenShown { get; private set; }

    public void Composed(IEnumerable<GemDataClass> gems)
    {
        Play(UiSound.WeaponCompose);
        ShowComposed(gems);
        _save.Request();
    }

    protected override void OnShow() => HighestWhenShown = Items.LastOrDefault(gem => gem.IsOwned)?.Num ?? 0;
}
