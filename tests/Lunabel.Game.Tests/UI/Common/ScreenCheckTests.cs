using System.Numerics;
using Lunabel.Engine.Widgets;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Layers;
using Lunabel.Rig.Driving;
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

    // The toast draws over words as it does over buttons: a card's figure under it is a fault, and the card's name above is not.
    [Fact]
    public void WordsUnderTheToastAreFaults()
    {
        using var d = Driver.InMain().StopTheFight();
        d.Game.Main.Screens.Open<CardScreen>();
        d.Game.Toast.Open("Every spare ring became dimension pieces.", 3);
        d.Wait(0.5);

        Assert.Equal(["Label \"1,250 owned\" is covered by the toast"], ScreenChecks.Faults(d));
    }

    private sealed class CardScreen : Screen
    {
        public CardScreen()
        {
            Add(new Panel(Theme.Card, new Label(() => "Dew Orb", Theme.Note)) { Anchor = Anchor.Center, Width = 300, Height = 60 });
            Add(new Panel(Theme.Card, new Label(() => "1,250 owned", Theme.Note)) { Anchor = Anchor.Bottom, Width = 300, Height = 60 });
        }
    }

    private static void Card(Driver d, float x, Label label) =>
        d.Game.Overlay.Add(new Panel(Theme.Card, label) { Width = 100, Height = 60, Position = new Vector2(x, 0) });
}
