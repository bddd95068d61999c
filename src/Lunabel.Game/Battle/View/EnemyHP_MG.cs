using Lunabel.Game.Battle.Enemies;

namespace Lunabel.Game.Battle.View;

/// <summary>
/// The health bar under one enemy's feet, and under that a row of badges for its status lines; the enemy that is named also has
/// their words beneath, in rows that break only between two lines, on a dark plate so that they read over pale scenery and stand
/// apart from a neighbour's lines.
/// </summary>
internal sealed class EnemyHP_MG : Node
{
    /// <summary>The widest that a named enemy's words stand, about one and a half of a boss's bar.</summary>
    public const float NamesWidth = 240;

    private const float BelowFeet = 0.3f;
    private const float BadgeGap = 3, BadgeDrop = 6;

    /// <summary>The badges hang from the bar's foot in a box this tall, centred on the bar.</summary>
    private const float BadgeReach = 220;

    /// <summary>The share of the way to its place that a bar which gives way covers in a step.</summary>
    private const float EaseShare = 0.25f;

    /// <summary>In battle units, well under a pixel: the bar is at its place once it is this near.</summary>
    private const float Settled = 1e-3f;

    private static readonly Vector2 BarSize = new(84, 13), BossBarSize = new(160, 17);

    private static readonly BoxStyle WordsPlate = Theme.Dim with { Radius = 8 };
    private static readonly Insets WordsPadding = new(6, 2);

    private readonly Enemy_MG _enemy;
    private readonly Bar _bar;
    private readonly StatusBadge[] _badges = [.. Enumerable.Range(0, StatusLines.Capacity).Select(_ => new StatusBadge())];
    private readonly StatusWords _names = new() { Visible = true };
    private readonly Panel _plate;
    private readonly Row _badgeRow;
    private readonly Column _badgeColumn;
    private readonly Widget _badgeBox;
    private SKSize _badgesSize;
    private float _lowered;
    private (int Version, string Language) _written;

    public EnemyHP_MG(Enemy_MG enemy)
    {
        _enemy = enemy;
        _bar = Add(new Bar(Theme.EnemyBar));
        // Centred over the words where they stand wider, as the bar's badges are judged to stand.
        _badgeRow = new Row(_badges) { Gap = BadgeGap, Anchor = Anchor.Top };
        // As wide as its words, as they are judged to stand: under a wider row of badges it would stretch towards the neighbours.
        _plate = new Panel(WordsPlate, _names) { Padding = WordsPadding, Anchor = Anchor.Top, Visible = false };
        _badgeColumn =
            new Column(_badgeRow, _plate) { Gap = BadgeGap, Anchor = Anchor.Top, Margin = new Insets(0, BadgeReach + BadgeDrop, 0, 0) };
        _badgeBox = Add(new Widget(_badgeColumn) { Height = 2 * BadgeReach, VisibleWhen = () => ShowsLines });
        Drawn = false;
    }

    /// <summary>In pixels from the screen's centre, y down.</summary>
    public SKRect? BarBounds => IsShown && Drawn ? _bar.ScreenBounds : null;

    /// <summary>The row of badges alone, not the room beside it under the words when they stand wider.</summary>
    public SKRect? BadgeBounds => IsShown && Drawn && ShowsLines && HasLines ? _badgeRow.ScreenBounds : null;

    /// <summary>
    /// The words' plate and their letters, which may reach out of it, as they read as the enemy's name; null while they are not
    /// shown.
    /// </summary>
    public SKRect? WordsInk
    {
        get
        {
            if (!IsShown || !Drawn || !ShowsLines || !HasLines || !_plate.Visible)
                return null;

            var (plate, letters) = (_plate.ScreenBounds, _names.LetterBounds);
            return letters.IsEmpty ? plate : SKRect.Union(plate, _names.ToScreen.MapRect(letters));
        }
    }

    /// <summary>False while its lines would run into another enemy's or under a panel of the HUD.</summary>
    public bool ShowsLines { get; set; }

    public bool IsBoss => _enemy.IsBoss;

    public bool HasLines => _badgesSize.Width > 0;

    /// <summary>In battle units; 0 when it has none.</summary>
    public float BadgesWidth => _badgesSize.Width / BattleLayers.Unit;

    /// <summary>Where its badges stand, or would if they were shown, in pixels from the screen's centre, y down.</summary>
    public SKRect BadgesRoom =>
        _badgeBox.ToScreen.MapRect(SKRect.Create(-_badgesSize.Width / 2, BadgeDrop, _badgesSize.Width, _badgesSize.Height));

    /// <summary>
    /// Where its words and their plate would stand under its badges within a width, slid so many pixels right of its middle and
    /// lowered so many, as <see cref="BadgesRoom"/>; empty if they cannot.
    /// </summary>
    public SKRect WordsRoom(float width, float slide = 0, float lowered = 0)
    {
        var size = _names.SizeWithin(width - WordsPadding.Horizontal);
        float top = BadgeDrop + _badgesSize.Height + BadgeGap + lowered, plate = size.Width + WordsPadding.Horizontal;
        return size.IsEmpty ? SKRect.Empty : _badgeBox.ToScreen.MapRect(
            SKRect.Create(slide - (plate / 2), top, plate, size.Height + WordsPadding.Vertical));
    }

    /// <summary>
    /// Reads its lines' words under its badges, within the width that their plate takes, slid so many pixels right and lowered so
    /// many.
    /// </summary>
    public void ShowWords(float width, float slide = 0, float lowered = 0)
    {
        _names.Fit(width - WordsPadding.Horizontal);
        // A margin on one side moves the plate half its width off the middle of the column, which is centred on the bar.
        _plate.Margin = slide >= 0 ? new Insets(2 * slide, lowered, 0, 0) : new Insets(0, lowered, -2 * slide, 0);
        _plate.Visible = true;
    }

    public void HideWords() => _plate.Visible = false;

    /// <summary>Tells its badges and words what its lines are now, once each time they change.</summary>
    public void ReadLines()
    {
        var lines = _enemy.Lines;
        if (_written == (lines.Version, Loop.Localizer.Language))
            return;

        _written = (lines.Version, Loop.Localizer.Language);
        int shown = 0;
        _names.Begin(Loop.Localizer.Language);
        foreach (var line in lines)
        {
            if (!line.IsShown)
                continue;

            _badges[shown++].Tell(line);
            _names.Add(line.Color, line.Words);
        }

        for (int i = shown; i < _badges.Length; i++)
            _badges[i].Visible = false;
        _badgesSize = shown == 0 ? SKSize.Empty : _badgeRow.Measure(Viewport.Width);
    }

    private float OwnY => _enemy.Y - BelowFeet;

    private bool IsBehind(EnemyHP_MG other, float ownY)
    {
        float otherY = other.OwnY;
        return otherY > ownY || (otherY == ownY && other._enemy.Enemy_Index < _enemy.Enemy_Index);
    }

    private Vector2 Pixels => IsBoss ? BossBarSize : BarSize;

    /// <summary>
    /// Keeps to its enemy, but slips under the bar of one that stands further back rather than cover it. It fades with its figure:
    /// a bar and badges that stayed strong over a boss would read as the boss's own.
    /// </summary>
    public void Follow(ReadOnlySpan<EnemyHP_MG> bars)
    {
        Drawn = _enemy.ShowsBar;
        Alpha = _enemy.Presence;
        var pixels = Pixels;
        (_bar.Width, _bar.Height) = (pixels.X, pixels.Y);
        float ownY = OwnY, drawnX = _enemy.DrawnX, lowered = 0;
        for (int i = 0; Drawn && i < bars.Length; i++)
        {
            var other = bars[i];
            if (!other.Drawn || !IsBehind(other, ownY))
                continue;

            var reach = (pixels + other.Pixels) / 2 / BattleLayers.Unit;
            if (Math.Abs(other.X - drawnX) < reach.X)
                lowered = Math.Max(lowered, ownY - other.Y + reach.Y);
        }

        _lowered = Easing.Toward(_lowered, lowered, EaseShare, Settled);
        Position = new Vector2(drawnX, ownY - _lowered);
    }

    protected override void OnRefresh() => ReadLines();

    protected override void Draw(SKCanvas canvas, float alpha)
    {
        _bar.Value = _enemy.Enemy_MAXHP > 0 ? (float)(_enemy.Enemy_HP / _enemy.Enemy_MAXHP).ToDouble() : 0;
    }
}
