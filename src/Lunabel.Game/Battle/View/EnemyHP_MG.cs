using Lunabel.Game.Battle.Enemies;

namespace Lunabel.Game.Battle.View;

/// <summary>The health bar under one enemy's feet, and under that its status lines.</summary>
internal sealed class EnemyHP_MG : Node
{
    private const float BelowFeet = 0.3f;
    private const float LineHeight = 18;

    private static readonly (float Width, float Height) BarSize = (84, 13), BossBarSize = (160, 17);
    private static readonly TextStyle LineStyle = Theme.Body.Sized(15).Centered.Outlined;

    private readonly Enemy_MG _enemy;
    private readonly Bar _bar;
    private readonly TextBlock[] _lines = [.. Enumerable.Range(0, StatusLines.Capacity).Select(_ => new TextBlock { Style = LineStyle })];
    private int _lineCount;
    private (int Version, string Language) _written;

    public EnemyHP_MG(Enemy_MG enemy)
    {
        _enemy = enemy;
        _bar = Add(new Bar(Theme.EnemyBar));
        Drawn = false;
    }

    /// <summary>False while its lines would run into another enemy's.</summary>
    public bool ShowsLines { get; set; }

    public bool IsBoss => _enemy.IsBoss;

    /// <summary>In battle units; 0 when it has none.</summary>
    public float LinesWidth { get; private set; }

    protected override void OnFixedStep()
    {
        Drawn = _enemy.EnemyActivate && _enemy.ShowsBar;
        Position = _enemy.Position - new Vector2(0, BelowFeet);
        (_bar.Width, _bar.Height) = IsBoss ? BossBarSize : BarSize;
    }

    protected override void OnRefresh()
    {
        var lines = _enemy.Lines;
        if (_written == (lines.Version, Loop.Localizer.Language))
            return;

        (_written, _lineCount) = ((lines.Version, Loop.Localizer.Language), lines.Count);
        LinesWidth = 0;
        for (int i = 0; i < _lineCount; i++)
        {
            (_lines[i].Text, _lines[i].Language) = (lines[i].Text, Loop.Localizer.Language);
            LinesWidth = Math.Max(LinesWidth, _lines[i].Measure().Width / BattleLayers.Unit);
        }
    }

    protected override void Draw(SKCanvas canvas, float alpha)
    {
        _bar.Value = _enemy.Enemy_MAXHP > 0 ? (float)(_enemy.Enemy_HP / _enemy.Enemy_MAXHP).ToDouble() : 0;
        for (int i = 0; ShowsLines && i < _lineCount; i++)
            _lines[i].Draw(canvas, SKRect.Create(-Viewport.Width / 2f, 10 + (i * LineHeight), Viewport.Width, LineHeight), alpha);
    }
}
