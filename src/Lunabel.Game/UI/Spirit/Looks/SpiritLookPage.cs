using Lunabel.Core.Stats.Growth;
using Lunabel.Game.UI.Common.Collections;

namespace Lunabel.Game.UI.Spirit.Looks;

/// <summary>
/// The spirit's 28 looks in three lists, the everyday ones, the world boss's trophies and the specials. An owned look is worn with
/// a press and taken off with another, which leaves the basic look; the list that holds the worn look says so on its tab.
/// </summary>
internal sealed class SpiritLookPage : Column
{
    private const int Columns = 4;
    private const float CardHeight = 340;

    private static readonly (LookList List, string Key)[] Lists =
        [(LookList.Normal, "PopUI/정령_일반외형"), (LookList.Content, "PopUI/정령_컨텐츠외형"), (LookList.Special, "PopUI/정령_스페셜외형")];

    public SpiritLookPage()
    {
        Grow = 1;
        Add(new TabView([.. Lists.Select(list => new Tab(() => Caption(list), () => Page(list.List)))]) { Nested = true, Grow = 1 });
    }

    // The worn look's list says so; a worn number that names no owned look marks none.
    private static string Caption((LookList List, string Key) list) =>
        SpiritLooks.ListOfWorn(Data) == list.List ? $"{T(list.Key)} {Theme.Gain.Tag()}●" : T(list.Key);

    private static CollectionPage<LookItem> Page(LookList list) =>
        new(
            [.. SpiritLooks.In(list).Select(look => new LookItem(look))],
            Columns,
            CardHeight,
            (item, page) => new SpiritLookCard(item, page, Changed));

    /// <summary>The spirit on the field and in the screen's pictures shows the new look at once; nothing is saved for it.</summary>
    private static void Changed() => App.Main.Battle.Chr.RefreshLook();
}
