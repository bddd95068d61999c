/*
 * Lays out one InfoLine as a tile, passing its functions on to the labels so that the texts can
 * follow the data.
 */
namespace Lunabel.Game.UI.Info;

/// <summary>A line's picture, with its value under its caption.</summary>
public sealed class InfoTile : Panel
{
    public InfoTile(InfoLine line) : base(Theme.Strip)
    {
        Padding = new Insets(10, 6);
        var caption = new Row(new Label(line.Caption, Theme.Caption));
        if (line.Remark is { } remark)
            caption.Add(new Label(remark, Theme.Note.In(Theme.Faint)));

        var words = new TextColumn(caption, new Label(line.Value, Theme.Value));
        var row = Add(new Row(new Picture(line.Icon, 44), words) { Gap = 12 });
        // Only a line with help gets a button, and its caption serves again as the title of the
        // help.
        if (line.Help is { } help)
            row.Add(new HelpButton(new Help(line.Caption, help)));
    }
}
