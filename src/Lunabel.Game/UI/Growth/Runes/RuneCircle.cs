/*
 * Draws the runes evenly spaced on an ellipse and makes one light up when asked. The constructor
 * calls Socket for each index, which places the rune and stores its stone and burst in _runes.
 * Flash later finds them there by the rune's number.
 */
using Lunabel.Core.Records;

namespace Lunabel.Game.UI.Growth.Runes;

/// <summary>The eight runes, set round a turning sigil with their levels.</summary>
internal sealed class RuneCircle : Panel
{
    private const float PopScale = 1.6f;

    /// <summary>A longer name folds within it rather than reach under the next rune round the circle.</summary>
    private const float SocketWidth = 150;

    private static readonly Vector2 Radius = new(166, 190);

    private readonly (Picture Stone, ParticleEffect Burst)[] _runes = new (Picture, ParticleEffect)[RuneDataClass.Kinds];

    public RuneCircle() : base(Theme.Well)
    {
        Width = 480;
        Add(new ParticleEffect("Ui_RuneCircle") { PlayOnShow = true });
        AddRange(Enumerable.Range(0, RuneDataClass.Kinds).Select(Socket));
    }

    public void Flash(RuneDataClass rune)
    {
        // Num counts from 1 and the array from 0, so rune 1 is found at index 0.
        var (stone, burst) = _runes[rune.Num - 1];
        stone.Pop(PopScale);
        burst.Play();
    }

    private Column Socket(int index)
    {
        RuneDataClass Rune() => Data.RuneData[index];
        var stone = new Picture(Rune().Icon, 76);
        _runes[index] = (stone, stone.Add(new ParticleEffect("Ui_Upgrade")));
        // Sine goes to x and cosine to y. With eight runes, index 0 gives (0, 1) and so the offset
        // (0, 190), while index 2 gives (1, 0) and so (166, 0).
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / RuneDataClass.Kinds);
        return new Column(
            stone,
            new Label(() => Rune().Name, Theme.Fine.Centered.Outlined),
            new Label(() => Rune().LevelText, Theme.Fine.Centered.Outlined.In(Theme.Gold)))
        {
            Gap = 0,
            Width = SocketWidth,
            Anchor = Anchor.Center,
            Position = new Vector2(sin, cos) * Radius,
        };
    }
}
