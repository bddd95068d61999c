namespace Lunabel.Game.UI.Common.Controls;

/// <summary>One tab of a <see cref="TabView"/>. Its page is made when it is first chosen, and shown only while it is.</summary>
public sealed record Tab(Func<string> Caption, Func<Widget> Page)
{
    public Tab(string captionKey, Func<Widget> page) : this(() => T(captionKey), page) { }

    /// <summary>While it is shut the tab wears a lock and refuses with the gate's words.</summary>
    public Gate? Gate { get; init; }

    /// <summary>Until it holds, the tab keeps its name to itself.</summary>
    public Func<bool>? RevealedWhen { get; init; }

    public Func<bool>? VisibleWhen { get; init; }

    public Func<bool>? DotWhen { get; init; }

    public Func<bool>? HintWhen { get; init; }

    /// <summary>While it holds, the tab wears the mark of a sale, which differs from the quest's hint.</summary>
    public Func<bool>? SaleWhen { get; init; }

    /// <summary>A word after the caption, such as whether its event runs; empty shows none.</summary>
    public Func<string>? Note { get; init; }

    /// <summary>What the frame's header shows while this tab is chosen.</summary>
    public IReadOnlyList<Currency>? Balances { get; init; }

    /// <summary>What the frame's help button opens while this tab is chosen.</summary>
    public Func<Help?>? Help { get; init; }
}
