namespace Lunabel.Game.UI.Common.Messages;

/// <summary>
/// Where a notice over the battle stands to cover none of the figures that stand on the field, nor the panels over it: in its
/// usual place while that is clear, else in the nearest clear place beside a figure, level with the usual one, just below a
/// panel or as high as the window lets it. Where two figures leave no room for its one line between them, it breaks into two,
/// narrower, and stands midway between them. Where nothing is clear it keeps its usual place. It keeps a place while that stays
/// clear, so that it does not flinch as a figure sways.
/// </summary>
internal sealed class ClearOfFigures(Banner notice, ClearOfFigures? keepsOffAs = null)
{
    /// <summary>Room kept between the notice and a figure or a panel that it stands beside, and between it and the window's edge.</summary>
    private const float FigureGap = 8, Rim = 10;

    /// <summary>The most lines that a notice breaks into to stand between two figures.</summary>
    private const int MostLines = 2;

    private readonly List<SKRect> _figures = [], _panels = [];
    private Action<List<SKRect>>? _findFigures, _findPanels;

    /// <summary>
    /// The place kept: its shift from the usual one, the width it is narrowed to (none at its full width), and for which text.
    /// </summary>
    private (SKPoint Shift, float? Width, string Text) _kept;

    /// <summary>
    /// The figures that the notice must not cover, and the panels over the field that
    /// it must not cover to stand clear of them. Each fills a list with screen bounds.
    /// </summary>
    public void KeepOff(Action<List<SKRect>> figures, Action<List<SKRect>> panels) => (_findFigures, _findPanels) = (figures, panels);

    /// <summary>The box, in screen pixels, that the layout gives the notice under these margins at its full size.</summary>
    public SKRect Footprint(Insets margin)
    {
        var inside = margin.Shrink(Viewport.Bounds);
        var wanted = notice.Measure(Viewport.Bounds.Width - margin.Horizontal + notice.Margin.Horizontal);
        float width = Math.Min(wanted.Width - notice.Margin.Horizontal, inside.Width);
        return SKRect.Create(inside.MidX - (width / 2), inside.Top, width, wanted.Height - notice.Margin.Vertical);
    }

    /// <summary>Whether a box stands inside the window's rim and off the panels over the field, whether or not a figure stands.</summary>
    public bool StandsClear(SKRect at)
    {
        var source = keepsOffAs ?? this;
        _panels.Clear();
        source._findPanels?.Invoke(_panels);
        var window = Viewport.Bounds;
        window.Inflate(-Rim, -Rim);
        return window.Contains(at) && !Meets(_panels, at);
    }

    /// <summary>
    /// The margins of the nearest place to the usual one that is clear; the usual one while no figure stands and no panel
    /// reaches into it.
    /// </summary>
    /// <param name="usual">The margins of its usual place.</param>
    /// <param name="morePanels">Adds what else it must keep off and may
    /// stand below, as a block over the field or a notice above it.</param>
    /// <param name="alsoClear">Whether a box also covers nothing else that must read, as a bubble.</param>
    public Insets Place(Insets usual, Action<List<SKRect>>? morePanels = null, Func<SKRect, bool>? alsoClear = null)
    {
        var source = keepsOffAs ?? this;
        _figures.Clear();
        source._findFigures?.Invoke(_figures);
        _panels.Clear();
        source._findPanels?.Invoke(_panels);
        morePanels?.Invoke(_panels);
        var home = Footprint(usual);

        // A panel reaches into the usual place with no figure on the field too, as a menu's tray open below its button.
        if (_figures.Count == 0 && !Meets(_panels, home))
            return usual;

        if (_kept.Text != notice.Text || !IsClear(Box(home, _kept.Shift, _kept.Width), alsoClear))
        {
            var (shift, width) = Nearest(home, alsoClear) ?? (SKPoint.Empty, null);
            _kept = (shift, width, notice.Text);
        }

        return Margins(Box(home, _kept.Shift, _kept.Width), _kept.Width);
    }

    /// <summary>
    /// The margins that lay the notice out in this box: as wide as it is, or as the width that it is narrowed to, about its middle.
    /// </summary>
    private static Insets Margins(SKRect at, float? width)
    {
        var window = Viewport.Bounds;
        float side = width is { } narrowed ? (narrowed - at.Width) / 2 : 0;
        return new Insets(at.Left - side - window.Left, at.Top - window.Top, window.Right - at.Right - side, 0);
    }

    /// <summary>
    /// Of the places level with the usual one, just below each panel and as high as the window lets it: at the usual place,
    /// beside each figure, and narrowed between two, the clear one nearest to the usual place; null where none is clear.
    /// </summary>
    private (SKPoint Shift, float? Width)? Nearest(SKRect home, Func<SKRect, bool>? alsoClear)
    {
        (SKPoint, float?)? best = null;
        float least = float.PositiveInfinity;
        var window = Viewport.Bounds;
        Rise(0);
        Rise(window.Top + Rim - home.Top);
        foreach (var panel in _panels)
            Rise(panel.Bottom + FigureGap - home.Top);
        return best;

        void Rise(float dy)
        {
            Consider(0, dy, null);
            foreach (var figure in _figures)
            {
                Consider(figure.Left - FigureGap - home.Right, dy, null);
                Consider(figure.Right + FigureGap - home.Left, dy, null);
                Between(figure, dy, toTheLeft: true);
                Between(figure, dy, toTheLeft: false);
            }
        }

        // Midway in the room at one side of a figure, up to the next figure or the window's edge, in as few lines as fit there.
        void Between(SKRect figure, float dy, bool toTheLeft)
        {
            float from = toTheLeft ? window.Left + Rim : figure.Right + FigureGap, to =
                toTheLeft ? figure.Left - FigureGap : window.Right - Rim;
            foreach (var other in _figures)
            {
                if (toTheLeft && other.Right <= figure.Left)
                    from = Math.Max(from, other.Right + FigureGap);
                else if (!toTheLeft && other.Left >= figure.Right)
                    to = Math.Min(to, other.Left - FigureGap);
            }

            if (to - from >= home.Width || Narrowest(to - from) is not { } width)
                return;

            float inside = Size(width).Width;
            Consider(((from + to) / 2) - (inside / 2) - home.Left, dy, width);
        }

        void Consider(float dx, float dy, float? width)
        {
            var shift = new SKPoint(dx, dy);
            float distance = Math.Abs(dx) + Math.Abs(dy);
            if (distance < least && IsClear(Box(home, shift, width), alsoClear))
                (best, least) = ((shift, width), distance);
        }
    }

    /// <summary>
    /// The narrowest width, at most <paramref name="room"/>, in which the text takes no more than two lines at its size, so that
    /// they come out about even; null where even the room gives it more.
    /// </summary>
    private float? Narrowest(float room)
    {
        float oneLine = Size(float.PositiveInfinity).Height, line = oneLine - notice.Padding.Vertical;
        float most = oneLine + ((MostLines - 1) * line) + 0.5f;
        if (room <= notice.Padding.Horizontal || !Fits(room, most))
            return null;

        var (low, high) = (notice.Padding.Horizontal, room);
        while (high - low > 2)
        {
            float middle = (low + high) / 2;
            if (Fits(middle, most))
                high = middle;
            else
                low = middle;
        }

        return high;
    }

    /// <summary>
    /// Whether the notice stands in a place this wide at its size, no higher than this: a text that would shrink to fit the
    /// width measures wider than the place, so a title's two even lines are not squeezed thinner.
    /// </summary>
    private bool Fits(float width, float most)
    {
        var wanted = notice.Measure(width + notice.Margin.Horizontal);
        return wanted.Width - notice.Margin.Horizontal <= width + 0.5f && wanted.Height - notice.Margin.Vertical <= most;
    }

    /// <summary>The notice's size, without its margin, in a place this wide.</summary>
    private SKSize Size(float width)
    {
        var wanted = notice.Measure(width + notice.Margin.Horizontal);
        return new SKSize(Math.Min(wanted.Width - notice.Margin.Horizontal, width), wanted.Height - notice.Margin.Vertical);
    }

    /// <summary>The box that the notice takes shifted so far from its usual place, narrowed to a width or at its full one.</summary>
    private SKRect Box(SKRect home, SKPoint shift, float? width)
    {
        if (width is not { } narrowed)
        {
            var at = home;
            at.Offset(shift);
            return at;
        }

        var size = Size(narrowed);
        return SKRect.Create(home.Left + shift.X, home.Top + shift.Y, size.Width, size.Height);
    }

    private bool IsClear(SKRect at, Func<SKRect, bool>? alsoClear)
    {
        var window = Viewport.Bounds;
        window.Inflate(-Rim, -Rim);
        return window.Contains(at) && !Meets(_figures, at) && !Meets(_panels, at) && (alsoClear?.Invoke(at) ?? true);
    }

    private static bool Meets(List<SKRect> boxes, SKRect at)
    {
        foreach (var box in boxes)
        {
            if (box.IntersectsWith(at))
                return true;
        }

        return false;
    }
}
