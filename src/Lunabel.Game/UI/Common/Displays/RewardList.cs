namespace Lunabel.Game.UI.Common.Displays;

/// <summary>Rewards as a grid of tiles: picture, amount and name. An amount in words too long for its tile takes two lines.</summary>
public sealed class RewardList : Grid
{
    private readonly Func<IEnumerable<Prize>> _prizes;
    private Prize[] _shown = [];

    public RewardList(int columns, Func<IEnumerable<Prize>> prizes) : base(columns) => (_prizes, Justify) = (prizes, Align.Center);

    /// <summary>Low strips in place of the tiles, for a long list.</summary>
    public bool Compact
    {
        get;
        init => (field, Justify) = (value, value ? Align.Start : Align.Center);
    }

    protected override void OnRefresh()
    {
        _shown = [.. _prizes()];
        while (Children.Count < _shown.Length)
        {
            int index = Children.Count;
            Add(Compact ? StripAt(index) : TileAt(index)).VisibleWhen = () => index < _shown.Length;
        }
    }

    private Panel TileAt(int index) => new(Theme.Card, new Column(
        new ItemSlot(() => _shown[index].Icon) { Height = 68 },
        new Label(() => _shown[index].Amount, Theme.Body.Centered.AsTitle),
        new Label(() => _shown[index].Name, Theme.Note.Centered.Wrapped))
    { Gap = 2 })
    { Padding = 8 };

    private Panel StripAt(int index) => new(Theme.Strip, new Row(
        new Picture(() => _shown[index].Icon, 42),
        new TextColumn(
            new Label(() => _shown[index].Name, Theme.Note.Wrapped),
            new Label(() => _shown[index].Amount, Theme.Name))
        { Gap = -2 }))
    { Padding = new Insets(8, 4) };
}
