namespace Lunabel.Game.UI.Common.Layers;

/// <summary>Swallows the pointer and the back key while anything holds it: <c>using var wait = App.Cover.Hold();</c></summary>
public sealed class LoadingCover : Panel
{
    /// <summary>Most answers come at once; the cover is only seen when one does not.</summary>
    private const float UnseenSeconds = 0.25f;
    private const float SpinDegreesPerSecond = 240;

    private readonly Picture _spinner;
    private int _holds;

    public LoadingCover() : base(Theme.Dim)
    {
        (Visible, TakesPointer) = (false, true);
        _spinner = Add(new Picture("Ui_Sparkle", 72));
    }

    public IDisposable Hold()
    {
        _holds++;
        Show();
        return new Holding(this);
    }

    /// <summary>
    /// Comes in front of the others of its layer as it shows, as the game's own cover does over the popups opened since, such as
    /// the purchase box or one in front of a run's result; a screen's own may leave a switch over it.
    /// </summary>
    public bool Foremost { get; init; }

    protected override void OnShow()
    {
        if (Foremost)
            BringToFront();
        Alpha = 0;
        this.FadeTo(1, 0.2f).Delayed(UnseenSeconds).OnRealTime();
    }

    protected override void OnFrame(float realSeconds) => _spinner.Rotation -= SpinDegreesPerSecond * realSeconds;

    protected override bool OnBack() => true;

    private sealed class Holding(LoadingCover cover) : IDisposable
    {
        private bool _released;

        public void Dispose()
        {
            if (_released)
                return;

            _released = true;
            cover.Visible = --cover._holds > 0;
        }
    }
}
