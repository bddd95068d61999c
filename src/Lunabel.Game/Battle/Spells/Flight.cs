namespace Lunabel.Game.Battle.Spells;

/// <summary>A cast that flies down the road in a straight line: a shot, a shard or an arrow.</summary>
public abstract class Flight() : TouchingCast(new Vector2(0.4f, RoadHeight))
{
    private Vector2 _heading;

    /// <summary>Degrees; most flights lean slightly towards the ground.</summary>
    protected float RollTilt() => Data.Random.Range(-4f, 1f);

    /// <summary>The picture stays level: so slight a turn is not seen, and costs twice as much to draw without a graphics card.</summary>
    protected void Aim(Vector2 from, float tilt)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(tilt));
        (Position, _heading) = (from, new Vector2(cos, sin));
    }

    /// <summary>Moves one step at this many units a second.</summary>
    protected void Fly(float speed) => Position += _heading * (speed * GameLoop.StepSeconds);
}
