namespace Lunabel.Game.UI.Settings;

/// <summary>One of the device's switches, stored as soon as it is flipped. Its explanation has the title's key, ending in "설명".</summary>
internal sealed class SwitchCard : Panel
{
    private readonly Field _setting;

    /// <param name="icon">The picture for on and for off.</param>
    public SwitchCard(string titleKey, Func<bool, string> icon, Field setting) : base(Theme.Strip with { Radius = 12 })
    {
        (_setting, Padding) = (setting, new Insets(14, 8));
        Add(new Row(
            new Picture(() => icon(setting()), 52) { BindPaint = () => setting() ? default : new ArtPaint { Alpha = 0.5f } },
            new TextColumn(new Label(titleKey, Theme.Line), new Label(titleKey + "설명", Theme.Note.Wrapped)),
            new Toggle(() => setting(), Flip) { Name = titleKey, Silent = true })
        { Gap = 12 });
    }

    public delegate ref bool Field();

    public Action? Changed { get; init; }

    public static Func<bool, string> Pair(string icon) => on => on ? icon + "_On" : icon + "_Off";

    // The click comes last, so that it follows the effects' own switch.
    private void Flip(bool on)
    {
        _setting() = on;
        Changed?.Invoke();
        Play(UiSound.ButtonClick);
        App.Settings.Write();
    }
}
