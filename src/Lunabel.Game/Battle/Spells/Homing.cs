using Lunabel.Engine.Timing;
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.Hero;

namespace Lunabel.Game.Battle.Spells;

/// <summary>A cast that swings out behind the mage, closes in on one enemy, strikes it and vanishes.</summary>
internal abstract class Homing : TouchingCast
{
    private const float ActiveTime = 5;
    private const float PickAfter = 0.15f;
    private const float TargetCheckSeconds = 0.2f;
    private const float SwingBack = 8, SwingReturnSeconds = 0.2f;

    // Its swing reaches far off the screen. Left of the first it is drawn ever closer to the second, and no further.
    private const float ReinedFromX = -4.5f, ReinedToX = -8.3f;

    /// <summary>The share that keeps it clear of the panels above her.</summary>
    private const float DrawnSwingHeight = 0.65f;

    /// <summary>While it swings past the mage it is seen through, so that it never hides her face; in battle units from her.</summary>
    private const float ClearOfHerX = 1.8f, PassingAlpha = 0.3f;

    private static readonly Vector2 Start = new(-8.89f, -0.16f);
    private static readonly Vector2 AimOffset = new(1, 1.5f);

    private readonly Course _course;
    private Enemy_MG? _target;
    private Vector2 _centre;
    private Vector2 _swing;
    private float _setOffAt;
    private Countdown _targetCheck = new(TargetCheckSeconds);

    // The box trails far enough to cover the target's feet when the cast has come to rest at its aim.
    protected Homing(EnemyPool enemies, Course course) : base(new Vector2(1.4f, RoadHeight))
    {
        (Candidates, _course) = (new Candidates(enemies), course);
        Box.Offset = new Vector2(-0.4f, 0);
    }

    protected Candidates Candidates { get; }

    /// <summary>Null when no candidate is left. For one that is not on the field it is asked again.</summary>
    protected abstract Enemy_MG? Pick();

    protected abstract void Hit(Enemy_MG target);

    protected override void Begin()
    {
        _target = null;
        _centre = Start;
        MoveToSwing(Vector2.Zero);
    }

    protected override void Step()
    {
        if (Reaches(ActiveTime))
            Disable();
        else if (_target is not null)
            Chase(_target);
        else if (Reaches(PickAfter) && Target_Set())
            SetOff();
    }

    protected override bool CanStrike(Enemy_MG enemy) => enemy == _target && !IsEnding;

    protected override void Strike(Enemy_MG enemy)
    {
        Hit(enemy);
        Disable();
    }

    private bool Target_Set()
    {
        do
            _target = Pick();
        while (_target is { EnemyActivate: false });

        if (_target is null)
            Disable();
        return _target is not null;
    }

    private void SetOff()
    {
        _setOffAt = Age;
        _swing = new Vector2(-SwingBack, Data.Random.Range(0, 2) == 1 ? -_course.SwingHeight : _course.SwingHeight);
    }

    private void Chase(Enemy_MG target)
    {
        _centre = Vector2.Lerp(_centre, target.Position + AimOffset, GameLoop.StepSeconds / _course.ChaseSeconds);
        MoveToSwing(_swing * SwingShare(Age - _setOffAt));
        if (!_targetCheck.Step())
            return;

        _targetCheck = new Countdown(TargetCheckSeconds);
        if (!target.EnemyActivate)
            Target_Set();

        // Switched on anew, the box also finds a target that it was touching before it became one.
        Box.Enabled = false;
        Box.Enabled = true;
    }

    private float SwingShare(float seconds) => seconds < _course.SwingSeconds
        ? Ease.OutCubic.At(seconds / _course.SwingSeconds)
        : Math.Max(1 - ((seconds - _course.SwingSeconds) / SwingReturnSeconds), 0);

    private void MoveToSwing(Vector2 swing)
    {
        const float Room = ReinedFromX - ReinedToX;
        Position = _centre + swing;
        float beyond = Math.Max(ReinedFromX - X, 0);
        Body.Position = new Vector2(beyond - (Room * (1 - MathF.Exp(-beyond / Room))), swing.Y * (DrawnSwingHeight - 1));
        float fromHer = Math.Abs(X + Body.X - Chr_MG.Feet.X) / ClearOfHerX;
        Body.Alpha = PassingAlpha + ((1 - PassingAlpha) * Math.Clamp((2 * fromHer) - 1, 0, 1));
    }

    /// <param name="ChaseSeconds">Each step it covers the share of the way that it would if it had this long for all of it.</param>
    protected readonly record struct Course(float SwingHeight, float SwingSeconds, float ChaseSeconds);
}
