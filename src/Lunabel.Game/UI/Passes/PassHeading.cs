namespace Lunabel.Game.UI.Passes;

/// <summary>The head of a pass's rows: its name over what it is about, and where the player stands in it at the right.</summary>
internal sealed class PassHeading : Row
{
    public PassHeading(Label name, Label about, Func<string> standing)
        : base(new TextColumn(name, about), new Label(standing, Theme.Value.Right)) =>
        Gap = 12;
}
