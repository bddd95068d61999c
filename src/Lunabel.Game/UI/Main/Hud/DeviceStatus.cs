/*
 * Shows the device's state in one centred row, fed in two ways: InfoSet writes the network picture
 * and the battery bar, on showing and then on a repeating timer, while the clock and version
 * labels refresh through their own bindings.
 */
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Main.Hud;

/// <summary>Network, battery, clock and version. Asking the system is slow, so the first two are read every few seconds.</summary>
internal sealed class DeviceStatus : Panel
{
    private const float FirstReadSeconds = 0.5f;
    private const float ReadEverySeconds = 3;

    private readonly Picture _network = new("", 20);
    private readonly Bar _battery = new(Theme.GreenBar) { Width = 24, Height = 13 };

    public DeviceStatus() : base(Theme.Plate)
    {
        var type = Theme.Small;
        Add(new Row(
            _network,
            _battery,
            new Label(Binding.OnChange(DeviceReadings.Minute, DeviceReadings.TimeOf), type),
            new Label(Binding.OnChange(() => Data.Version, _ => $"v{Figures.Version}"), type.In(Theme.Quiet)))
        { Gap = 4, Justify = Align.Center });
    }

    /// <summary>
    /// Reads on showing as well, so the picture and bar need not wait for the timer's next turn.
    /// </summary>
    protected override void OnShow() => InfoSet();

    protected override void OnStart() => Every(FirstReadSeconds, ReadEverySeconds, InfoSet);

    private void InfoSet()
    {
        _network.Art = Loop.Services.Host.HasNetwork ? "Side_Network_On" : "Side_Network_Off";
        _battery.Value = DeviceReadings.BatteryLevel;
    }
}
