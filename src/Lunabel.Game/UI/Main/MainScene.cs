using Lunabel.Core.Requests;
using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Events.PowerSave;
using Lunabel.Game.UI.Main.Controls;

namespace Lunabel.Game.UI.Main;

/// <summary>The battle, the main panel over it, and the screens that open over both.</summary>
public sealed class MainScene : Node
{
    /// <param name="attendance">
    /// The server's word on the calendars, asked as the game loaded; a failed answer leaves it to the checks.
    /// </param>
    public MainScene(Answer attendance)
    {
        App.Main = this;
        Field = Add(new Camera(BattleLayers.Unit));
        Battle = Field.Add(new Game_MG());
        var front = Add(new UiRoot());
        Panel = front.Add(new MainUI(Battle));
        Panel.News.HeardAttendance(attendance);
        var restore = front.Add(HideButton.Restoring(Panel, fieldInSight: () => !Field.Blur));
        // While the field darkens into a mode's fight or back out of it, a press on the panel would open a screen under the black;
        // the exit of a run that follows another of its mode stands up through the fade, and takes its presses.
        front.Add(new PressCover(() => Battle.IsChangingField, leftInReach: () => Panel.ModeExit));
        Screens = front.Add(new ScreenHost(home: Panel, behind: Field));
        CenterNotice = front.Add(new CenterMSG());
        DebuffBanner = front.Add(new DebuffMSG(fieldInSight: () => !Field.Blur));
        Battle.Interrupted += CenterNotice.Clear;
        Battle.Announced += DebuffBanner.Open;

        // What the window says over the field, and the button that brings the hidden panel back: no loot lands under them, and
        // no name or number stands under them.
        Widget[] overField = [App.Toast, CenterNotice, DebuffBanner, restore];
        foreach (var block in overField)
            Battle.Text.KeepHudClear(block);
        App.Toast.FieldPlays(() => Battle.Mode);
        PowerSave = Add(new UiRoot()).Add(new IdleUI(unseen: [Field, front]));
        App.Shop.Run(App.Shop.Open);
        App.Server.Run(() => RunBooking.SettleKept(Battle.Runs));
    }

    /// <summary>The battle's camera.</summary>
    public Camera Field { get; }

    public Game_MG Battle { get; }

    public MainUI Panel { get; }

    public ScreenHost Screens { get; }

    public IdleUI PowerSave { get; }

    public CenterMSG CenterNotice { get; }

    public DebuffMSG DebuffBanner { get; }
}
