using System.Numerics;
using Lunabel.Engine.Widgets;
using Lunabel.Game.UI.Common;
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

    private static void Card(Driver d, float x, Label label) =>
        d.Game.Overlay.Add(new Panel(Theme.Card, label) { Width = 100, Height = 60, Position = new Vector2(x, 0) });
}
