using System.Numerics;
using Lunabel.Rig.Shots;

namespace Lunabel.Game.Tests.UI.Common;

public sealed class ScreenCheckTests
{
    [Fact]
    public void LettersThatBreakAWordOrLeaveTheirCardAreFaults()
    {
        using var d = Driver.InMain().StopTheFight();
        Card(d, -300, new Label(() => "Platintruhenschlüssel", Theme.Note.Wrapped) { Width = 80 });
        Card(d, 0, new Label(() => "Dungeon", Theme.Note) { Position = new Vector2(60, 0) });
        Card(d, 300, new Label(() => "Dungeon-Schlüssel", Theme.Note.Wrapped) { Width = 80 });

        Assert.Equal(
            ["Label \"Platintruhenschlüssel\" breaks inside a word", "Label \"Dungeon\" runs past its Panel"],
            ScreenChecks.Faults(d));
    }

    // The toast draws over words as it does over buttons: a card's figures under it are a fault, and a card's name beside it
    // is not. The figures fill the window's height, so that the toast finds no clear place above them and stays on the rim.
    [Fact]
    public void WordsUnderTheToastAreFaults()
    {
        using var d = Driver.InMain().StopTheFight();
        var screen = d.Game.Main.Screens.Open<CardScreen>();
        d.Game.Toast.Open("Every spare ring became dimension pieces.", 3);
        d.Wait(0.5).Loop.View.Prepare();

        Assert.Equal([$"{Sight.Describe(screen.Figures)} is covered by the toast"], ScreenChecks.Faults(d));
    }

    private sealed class CardScreen : Screen
    {
        public CardScreen()
        {
            Add(new Panel(Theme.Card, new Label(() => "Dew Orb", Theme.Note)) { Anchor = Anchor.Left, Width = 300, Height = 60 });
            Add(Figures);
        }

        public Label Figures { get; } = new(() => string.Join("\n", Enumerable.Repeat("Attack +12%", 34)), Theme.Note)
        {
            Anchor = Anchor.Bottom,
        };
    }

    private static void Card(Driver d, float x, Label label) =>
        d.Game.Overlay.Add(new Panel(Theme.Card, label) { Width = 100, Height = 60, Position = new Vector2(x, 0) });
}
