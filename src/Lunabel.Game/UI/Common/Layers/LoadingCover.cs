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

    protected override void OnShow()
    {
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
