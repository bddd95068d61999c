/*
 * Plays a five-second film put together from the game's own pictures, then closes itself.
 * HouseAdverts opens the panel, waits until it is no longer shown and reads IsOver to tell a full
 * viewing from an early close. The time summed in OnFrame drives the scrolling layers, the
 * progress bar and the ending alike.
 */
using Lunabel.Game.UI.Common.Mage;

namespace Lunabel.Game.UI.Shop.Adverts;

/// <summary>The mage runs through one of the game's lands in a costume, until the time is up or the player closes it.</summary>
public sealed class AdvertPanel : Popup
{
    public const float Length = 5;

    private const int Costumes = 30;
    private const float FilmScale = 0.7f;
    private static readonly string[] Lands = ["Forest", "Snow", "Desert", "Sky", "Volcano"];

    /// <summary>Widths a second, from the far layer to the front one.</summary>
    private static readonly float[] LayerSpeeds = [0.03f, 0.1f, 0.3f];

    private readonly TilingLayer[] _layers;
    private float _watched;

    public AdvertPanel()
    {
        string land = Lands[Loop.Cosmetic.Range(0, Lands.Length)];
        // Depth counts from 0 but the pictures from 1, so Snow uses Snow_1 to Snow_3; another
        // speed needs a further picture for each land.
        _layers = [.. LayerSpeeds.Select((_, depth) => new TilingLayer { Picture = $"{land}_{depth + 1}" })];
        // Rounded up, so with 4.2 seconds watched the bar still says 1, and 0 appears only at the
        // end.
        string TimeLeft() => Durations.InSeconds(Math.Ceiling(Length - _watched));
        var timeLeft = new ProgressBar(() => _watched / Length, TimeLeft, Theme.GoldBar);
        Add(new Frame("PopUI/광고_제목")
        {
            Icon = "Ui_Advert",
            Body = new Column(Film(), timeLeft, new Label("PopUI/광고_보상안내", Theme.Caption.Centered)),
        });
    }

    /// <summary>
    /// Stays true after closing, because the watched time is never reset.
    /// </summary>
    public bool IsOver => _watched >= Length;

    protected override void OnFrame(float realSeconds)
    {
        _watched += realSeconds;
        foreach (var (layer, speed) in _layers.Zip(LayerSpeeds))
            layer.Offset = _watched * speed;
        if (IsOver)
            Close();
    }

    private Widget Film()
    {
        var scene = new Node { Children = _layers, Scale = new Vector2(FilmScale) };
        var feet = new Vector2(-250, -110);
        var mage = new Puppet($"Cos{Loop.Cosmetic.Range(1, Costumes + 1)}", "Move");
        return new Widget(
            scene,
            new Node { Position = feet, Children = [new GroundShadow(110), mage] },
            new GameLogo { Width = 460, Height = 184, Anchor = Anchor.TopRight, Margin = new Insets(40, 70) },
            new Label("PopUI/광고_문구", Theme.Title.Centered.Outlined) { Anchor = Anchor.Bottom, Margin = 28 })
        {
            Width = Viewport.Width * FilmScale,
            Height = Viewport.Height * FilmScale,
            ClipsChildren = true,
        };
    }
}
