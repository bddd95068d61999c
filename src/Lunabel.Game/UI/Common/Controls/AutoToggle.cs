namespace Lunabel.Game.UI.Common.Controls;

/// <summary>A switch that repeats an action on the fixed step while it is on. Hiding it switches it off.</summary>
public sealed class AutoToggle : Widget
{
    private readonly Func<bool> _act;
    private readonly Toggle _toggle;
    private int _stepsLeft;

    /// <param name="act">Acts once; false switches the toggle off.</param>
    public AutoToggle(Func<string> caption, Func<bool> act)
    {
        _act = act;
        _toggle = Add(new Toggle(caption, () => IsOn, on => IsOn = on));
    }

    /// <summary>Refuses to switch on while it is shut; switching off is always allowed.</summary>
    public Gate? Gate
    {
        init => _toggle.Gate = value is null ? null : value with { IsOpen = () => IsOn || value.IsOpen() };
    }

    /// <summary>Fixed steps from switching on to the first act.</summary>
    public int FirstAfter { get; init; } = 1;

    /// <summary>Fixed steps between acts.</summary>
    public int RepeatEvery { get; init; } = 1;

    /// <summary>Runs whenever it goes off, for whatever reason.</summary>
    public Action? Stopped { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            (field, _stepsLeft) = (value, FirstAfter);
            if (!value)
                Stopped?.Invoke();
        }
    }

    protected override void OnHide() => IsOn = false;

    protected override void OnFixedStep()
    {
        if (!IsOn || --_stepsLeft > 0)
            return;

        _stepsLeft = RepeatEvery;
        if (!_act())
            IsOn = false;
    }
}
