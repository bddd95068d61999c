namespace Lunabel.Game.UI.Common.Controls;

/// <summary>A button that clicks when tapped and greys when it cannot act. A grey button still takes the click, to say why not.</summary>
public class ThemedButton(Action? clicked = null, params IEnumerable<Node> children) : Button(clicked, children)
{
    /// <summary>How far what a resting button shows fades, at most.</summary>
    private const float RestingFade = 0.5f;

    /// <summary>The share of a rest over which that fade comes in, and over which it goes again.</summary>
    private const float RestingEase = 0.2f;

    private readonly SingleFlight _flight = new();
    private Func<bool>? _hinted;

    /// <summary>Null for a button that is only its children.</summary>
    public BoxStyle? Look { get; set; }

    public Func<BoxStyle>? BindLook { get; set; }

    /// <summary>The look while it cannot act; a card that is a button greys as a card does, without a button's shine.</summary>
    public BoxStyle ShutLook { get; init; } = Theme.GreyButton;

    /// <summary>Only the colour: the click still arrives.</summary>
    public Func<bool>? LitWhen { get; set; }

    /// <summary>
    /// Shared with whatever begins the rest: while it holds, the button stands grey and a press only clicks, as on any button
    /// that cannot act now, so that a press that does nothing is seen to have come too soon. It lights again as the rest ends.
    /// A held button whose repeats each begin a rest stays lit while held: its repeats come after the rest has ended.
    /// </summary>
    public IRest? Rest { get; init; }

    /// <summary>The look while it rests, where that differs from the look while it cannot act for another reason.</summary>
    public BoxStyle? RestLook { get; init; }

    /// <summary>While it is shut the button is grey and a click is refused with its words.</summary>
    public Gate? Gate { get; set; }

    /// <summary>Asked at every click before any gate or price, as for a <see cref="PressCounter"/>; false ends the click there.</summary>
    public Func<bool>? Confirmed { get; set; }

    /// <summary>In place of a plain action: runs on an owner that lives on, and further clicks are ignored until it ends.</summary>
    public Func<Task>? Request { get; set; }

    /// <summary>For an action that makes its own sound.</summary>
    public bool Silent { get; set; }

    /// <summary>Shows a red dot on the corner.</summary>
    public Func<bool> DotWhen
    {
        init => Add(new RedDot(value));
    }

    /// <summary>Points the button out to a newcomer.</summary>
    public Func<bool> HintWhen
    {
        init => Add(new HintGlow(_hinted = value));
    }

    /// <summary>Whether the guide points at the button now.</summary>
    protected bool IsHinted => _hinted?.Invoke() == true;

    public virtual bool IsLit =>
        !_flight.IsPending && !(IsResting && !IsRepeating) && (LitWhen?.Invoke() ?? true) && (Gate?.IsOpen() ?? true);

    private bool IsResting => Rest is { IsResting: true };

    protected override void OnRefresh()
    {
        var look = BindLook?.Invoke() ?? Look;
        Style = look is null || IsLit ? look : IsResting && !IsRepeating && RestLook is { } resting ? resting : ShutLook;
        if (Rest is not null)
            FadeWhileResting(Rest);
    }

    /// <summary>
    /// What a resting button shows fades over its grey plate, so that it reads as taking no press. It fades in and back as the rest
    /// begins and ends rather than at once, so that a single press looks pressed and then open, not blinking; a rest that begins
    /// as its screen opens stands faded from the first picture. A held button that stays lit stays unfaded.
    /// </summary>
    private void FadeWhileResting(IRest rest)
    {
        float share = rest.Share, eased = rest.FadesIn ? Math.Min(share, 1 - share) : 1 - share;
        float faded = IsResting && !IsRepeating ? RestingFade * Math.Clamp(eased / RestingEase, 0, 1) : 0;
        // By index: a read list's enumerator would be made anew before every picture.
        for (int i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (child is not (RedDot or HintGlow))
                child.Alpha = 1 - faded;
        }
    }

    protected sealed override void Act()
    {
        if (_flight.IsPending)
            return;

        if (!Silent && !IsRepeating)
            Play(UiSound.ButtonClick);
        if (IsResting || Confirmed?.Invoke() == false || !Admits())
            return;

        base.Act();
        if (Request is not null)
            _flight.Run(Request);
    }

    /// <summary>Whether the click may act; when not, it has told the player why.</summary>
    protected virtual bool Admits() => Gate?.Admits() ?? true;
}
