/*
 * Flips Data.Contents2X on a click and draws itself from that flag: the gold rim, icon fill,
 * caption and sparkle each read it back, so the click has no look of its own to update.
 */
using Lunabel.Game.Battle;
using Lunabel.Game.UI.Main.Menus;

namespace Lunabel.Game.UI.Main.Controls;

/// <summary>The switch for double speed away from the normal ladder. It stands grey while it rests after each switch.</summary>
internal sealed class SpeedButton : ThemedButton
{
    private const float RestAfterOn = 2, RestAfterOff = 1;

    private readonly PressRest _rest = new();

    public SpeedButton(Game_MG battle)
    {
        var shape = TileShape.Bar;
        (Name, Clicked, VisibleWhen, Rest) = (nameof(SpeedButton), x2_Click, () => battle.OffersDoubleSpeed, _rest);
        ShutLook = Theme.ShutPlate with { Radius = shape.Plate!.Radius };
        BindLook = () => Data.Contents2X ? shape.Plate! with { Rim = Theme.Gold } : shape.Plate!;
        AddRange(
            _rest,
            new Column(
                new FillingIcon(() => "Menu_Speed", () => Data.Contents2X ? 1 : 0) { Side = shape.IconSide },
                new Label(Binding.OnChange(() => Data.Contents2X, Caption), TileShape.Type))
            { Gap = 0, Justify = Align.Center },
            new ParticleEffect("Ui_Sparkle") { PlayOnShow = true, VisibleWhen = () => Data.Contents2X });
    }

    private static string Caption(bool on) => on ? $"×2 {Theme.Gold.Tag()}ON" : $"×2 {Theme.Quiet.Tag()}OFF";

    private void x2_Click()
    {
        // The rest is chosen before the flip, while the flag holds the old state: a click at false
        // switches double speed on and rests for 2, RestAfterOn. Flipping first would swap the two
        // rests.
        _rest.Accept(Data.Contents2X ? RestAfterOff : RestAfterOn);
        Data.Contents2X = !Data.Contents2X;
    }
}
