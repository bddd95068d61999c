namespace Lunabel.Game.Battle.Spells;

/// <summary>
/// A pooled shot or spell: showing it starts a use, and it hides itself at the end. It keeps time by its own age, so nothing
/// that an earlier use began can reach into a later one.
/// </summary>
public abstract class Cast : Node
{
    private const float ShrinkSeconds = 0.15f;

    // A rule's shake strength is in units; a third of that is as much as can be watched for hours.
    private const float ShakePixelsPerStrength = BattleLayers.Unit / 3;

    private int _steps;
    private int _hidesAtStep;

    protected Cast() => Body = Add(new Node());

    /// <summary>Holds all that is seen, so that popping and shrinking never change what is touched.</summary>
    protected Node Body { get; }

    /// <summary>Seconds since it was shown.</summary>
    protected float Age => _steps * GameLoop.StepSeconds;

    protected bool IsEnding => _hidesAtStep > 0;

    /// <summary>True in the one step in which it becomes this old.</summary>
    protected bool Reaches(float seconds) => _steps == StepsIn(seconds);

    protected virtual void Begin() { }

    /// <summary>A later use of its spell is under way: what is only seen may make room for it. What it strikes stays the same.</summary>
    internal virtual void GiveWay() { }

    protected abstract void Step();

    protected void Pop(float from, float to, float seconds = ShrinkSeconds)
    {
        Body.SetScale(from);
        Body.ScaleTo(to, seconds);
    }

    /// <summary>Stops it; it shrinks away and then goes back to its pool.</summary>
    protected void Disable()
    {
        _hidesAtStep = _steps + StepsIn(ShrinkSeconds);
        Body.ScaleTo(0, ShrinkSeconds);
    }

    /// <summary>Only sideways, where the scenery repeats: above and below it there is nothing to show.</summary>
    protected void ShakeCamera(float seconds, float strength)
    {
        if (!Data.Ui_Open)
            Ancestor<Camera>()?.Shake(seconds, new Vector2(strength * ShakePixelsPerStrength, 0));
    }

    protected override void OnShow()
    {
        _steps = _hidesAtStep = 0;
        Begin();
    }

    protected override void OnFixedStep()
    {
        _steps++;
        if (!IsEnding)
            Step();
        else if (_steps >= _hidesAtStep)
            Hide();
    }

    private static int StepsIn(float seconds) => (int)MathF.Ceiling((seconds / GameLoop.StepSeconds) - 0.01f);
}
