using System.Numerics;
using SkiaSharp;

namespace Lunabel.Engine.Scenes;

public partial class Node
{
    /// <summary>A move of more pixels than this in one step is a jump, and is not drawn as a slide.</summary>
    private const float LongestSlide = 160;

    private Vector2 _position;
    private Vector2 _positionBeforeStep;
    private long _movedAtStep = -1;
    private long _shownAtStep;

    // The place on the screen as it was at a version of the loop's places, asked again and again between two changes.
    private SKMatrix _toScreen;
    private long _toScreenAt = -1;

    // The loop's place version as this node last moved, turned, grew, was laid out, joined a parent or was shown.
    private long _placedAt;

    /// <summary>In the parent's space, y up: camera units under a camera, pixels inside a widget.</summary>
    public Vector2 Position
    {
        get => _position;
        set
        {
            // The same place again changes nothing that is drawn or asked, and leaves the places that others keep as they are.
            if (value == _position && (Loop.InFixedStep || _movedAtStep != Loop.StepCount))
                return;

            if (!Loop.InFixedStep)
            {
                _movedAtStep = -1;
            }
            else if (_movedAtStep != Loop.StepCount)
            {
                _movedAtStep = Loop.StepCount;
                _positionBeforeStep = _position;
            }

            _position = value;
            Moved();
        }
    }

    public float X
    {
        get => _position.X;
        set => Position = _position with { X = value };
    }

    public float Y
    {
        get => _position.Y;
        set => Position = _position with { Y = value };
    }

    public Vector2 Scale
    {
        get;
        set => MoveTo(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Moved();
        }
    }

    /// <summary>From 0 to 1; multiplies the children's.</summary>
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>False leaves the node and its children out of the picture while they live on as before.</summary>
    public bool Drawn { get; set; } = true;

    /// <summary>The position in the units of the node's camera. Parents' rotations are not applied.</summary>
    public Vector2 WorldPosition => Parent is null or Camera ? _position : Parent.WorldPosition + (_position * Parent.WorldScale);

    public Vector2 WorldScale => Parent is null or Camera ? Scale : Scale * Parent.WorldScale;

    /// <summary><see cref="WorldPosition"/> and <see cref="WorldScale"/> at once, each parent gone through once.</summary>
    internal (Vector2 Position, Vector2 Scale) WorldPlace
    {
        get
        {
            if (Parent is null or Camera)
                return (_position, Scale);

            var (position, scale) = Parent.WorldPlace;
            return (position + (_position * scale), Scale * scale);
        }
    }

    /// <summary>Where the origin is drawn: pixels from the screen's centre, y up.</summary>
    public Vector2 ScreenPosition
    {
        get
        {
            var matrix = ToScreen;
            return new Vector2(matrix.TransX, -matrix.TransY);
        }
    }

    /// <summary>From the node's drawing space to the screen's: pixels from the centre, y down.</summary>
    public SKMatrix ToScreen
    {
        get
        {
            if (_toScreenAt != Loop.PlaceVersion)
            {
                _toScreen = Parent is null ? LocalMatrix(1) : LocalMatrix(Parent.ChildUnit).Then(Parent.ToScreen);
                _toScreenAt = Loop.PlaceVersion;
            }

            return _toScreen;
        }
    }

    /// <summary>Pixels, y up; only ever drawn.</summary>
    public Vector2 ShakeOffset
    {
        get;
        internal set => MoveTo(ref field, value);
    }

    /// <summary>Where a layout put the node, in pixels, y up; <see cref="Position"/> is added to it.</summary>
    internal Vector2 LayoutOffset
    {
        get;
        set => MoveTo(ref field, value);
    }

    /// <summary>
    /// Changes whenever the node's place within an ancestor may have, or on the screen for none: a node on the way there moved,
    /// turned, grew, was laid out anew, joined a parent or is drawn part of the way through the last step's move. Cheaper to
    /// ask than the place itself, for what is worked out from a place only when it moves.
    /// </summary>
    public long PlaceStamp(Node? ancestor = null)
    {
        long stamp = 0;
        for (var node = this; node != ancestor; node = node.Parent)
        {
            if (node is null)
                throw new ArgumentException("It is not above the node.", nameof(ancestor));
            if (node._movedAtStep == Loop.StepCount)
                return Loop.PlaceVersion;
            stamp = Math.Max(stamp, node._placedAt);
        }

        return stamp;
    }

    private protected void Moved()
    {
        Loop.PlacesChanged();
        _placedAt = Loop.PlaceVersion;
    }

    /// <summary>Sets a part of the node's place, and notes the move where it changes.</summary>
    private void MoveTo(ref Vector2 part, Vector2 value)
    {
        if (part == value)
            return;

        part = value;
        Moved();
    }

    /// <summary>Pixels to one unit of a child's position.</summary>
    internal virtual float ChildUnit => Parent?.ChildUnit ?? 1;

    internal bool IsInPicture => IsShown && Drawn && Alpha > 0 && Scale.X != 0 && Scale.Y != 0;

    public void SetScale(float scale) => Scale = new Vector2(scale);

    internal void DrawTree(SKCanvas canvas, float parentAlpha, float unit)
    {
        if (!IsInPicture)
            return;

        if (StillParts.Passing is { } pass)
            pass.Draw(this, canvas, parentAlpha, unit);
        else if (_still is { } still && !StillParts.Within)
            still.Draw(canvas, parentAlpha, unit);
        else
            DrawTreeLive(canvas, parentAlpha, unit);
    }

    internal SKMatrix LocalMatrix(float unit)
    {
        var at = (DrawnPosition(unit) * unit) + LayoutOffset + ShakeOffset;
        var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(-Rotation));
        return new SKMatrix(cos * Scale.X, -sin * Scale.Y, at.X, sin * Scale.X, cos * Scale.Y, -at.Y, 0, 0, 1);
    }

    private protected virtual void DrawContent(SKCanvas canvas, float alpha)
    {
        if (!OwnLeftOut)
            Draw(canvas, alpha);
        DrawChildren(canvas, alpha);
    }

    private protected void DrawChildren(SKCanvas canvas, float alpha)
    {
        if (_children.Count == 0)
            return;

        float unit = ChildUnit;
        for (int i = 0; i < _children.Count; i++)
            _children[i].DrawTree(canvas, alpha, unit);
    }

    // Fifty steps a second on sixty frames would judder, so what the last step moved is drawn part of the way.
    private Vector2 DrawnPosition(float unit)
    {
        bool slides = _movedAtStep == Loop.StepCount && _shownAtStep != Loop.StepCount
            && Vector2.Distance(_positionBeforeStep, _position) * unit < LongestSlide;
        return slides ? Vector2.Lerp(_positionBeforeStep, _position, Loop.StepBlend) : _position;
    }
}
