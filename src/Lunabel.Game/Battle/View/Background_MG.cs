using Lunabel.Game.Battle.Stages;

namespace Lunabel.Game.Battle.View;

/// <summary>The scenery: three layers that scroll at their own speeds while the mage walks.</summary>
public sealed class Background_MG : Node
{
    /// <summary>One screen width of ground, in the units of <see cref="Data_MG.DropItem_ScrollSpeed"/>.</summary>
    public const float DropSpeedPerFrontSpeed = 4.125f;

    // Of the front layer, in screen widths a second.
    private const float WalkingSpeed = 0.4f, FastSpeed = 0.52f;

    private const int EasedStopSteps = 25;

    private readonly TilingLayer _far, _middle, _front;
    private readonly ParticleEffect _moveEffect;
    private float _speed;
    private int _stepsToStop;

    public Background_MG()
    {
        _far = Add(new TilingLayer());
        _middle = Add(new TilingLayer());
        _front = Add(new TilingLayer());
        _moveEffect = Add(new ParticleEffect("MoveEffect"));
        Scenery = Scenery.OfStage(Data.SelectStage);
        Background_SetSpeed();
    }

    public Scenery Scenery
    {
        get;
        set
        {
            if (field != value)
                value.Dress(_far, _middle, _front);
            field = value;
        }
    }

    public void Background_SetSpeed() => Scroll(WalkingSpeed);

    public void Background_SetSpeedPlus()
    {
        Scroll(FastSpeed);
        if (!_moveEffect.IsPlaying)
            _moveEffect.Play();
    }

    public void Background_MinusSpeed() => Scroll(-WalkingSpeed);

    /// <summary>Slows evenly to a stop in half a second.</summary>
    public void Background_ZeroSpeed()
    {
        _moveEffect.Stop();
        _stepsToStop = EasedStopSteps;
    }

    /// <summary>Stops at once.</summary>
    public void Background_ZeroSpeed2()
    {
        _moveEffect.Stop();
        Scroll(0);
    }

    protected override void OnFixedStep()
    {
        if (_stepsToStop > 0)
            SetSpeed(_speed - (_speed / _stepsToStop--));

        float distance = _speed * GameLoop.StepSeconds;
        _front.Offset = (_front.Offset + distance) % 1;
        _middle.Offset = (_middle.Offset + (distance / 2)) % 1;
        _far.Offset = (_far.Offset + (distance / 4)) % 1;
    }

    private void Scroll(float speed)
    {
        _stepsToStop = 0;
        SetSpeed(Data.HasMoveBuff ? speed * (1 + (TimedBuff.Move.Percent / 100f)) : speed);
    }

    private void SetSpeed(float speed) => (_speed, Data.DropItem_ScrollSpeed) = (speed, speed * DropSpeedPerFrontSpeed);
}
