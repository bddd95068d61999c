namespace Lunabel.Game.UI.Growth.Levels;

/// <summary>The second tab: transcendence and, once that is complete, awakening in its place.</summary>
internal sealed class AscensionPage : Widget
{
    /// <summary>The last transcendence is left on show this long.</summary>
    private const float HandOverSeconds = 1;

    private readonly TranscendPanel _transcend;
    private readonly AwakenPanel _awaken = new();

    public AscensionPage()
    {
        _transcend = new TranscendPanel(completed: () => Run(AwakeOpen));
        AddRange(_transcend, _awaken);
    }

    protected override void OnShow() => ShowCurrent();

    // A task, so that leaving the tab ends it.
    private async Task AwakeOpen()
    {
        await Seconds(HandOverSeconds);
        ShowCurrent();
        _awaken.FadeIn();
    }

    private void ShowCurrent() => (_transcend.Visible, _awaken.Visible) = (!GrowUI.IsAwakening, GrowUI.IsAwakening);
}
