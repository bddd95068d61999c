namespace Lunabel.Game.UI.Common.Displays;

/// <summary>A picture as a gauge: grey when empty, and filling with its colours from the bottom up.</summary>
public sealed class FillingIcon : Widget
{

    private readonly Picture _back;
    private readonly Picture _front;
    private readonly Func<float> _share;

    public FillingIcon(Func<string> art, Func<float> share)
    {
        _share = share;
        _back = Add(new Picture(art) { Paint = Theme.Emptied });
        _front = Add(new Picture(art));
    }

    protected override void OnRefresh()
    {
        _front.Fill = Math.Clamp(_share(), 0, 1);
        _back.Fill = _front.Fill < 1 ? 1 : 0;
    }
}
