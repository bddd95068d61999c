namespace Lunabel.Game.Battle.Modes;

/// <summary>The corps's five cards, in their order on the field.</summary>
public enum CorpsCard
{
    Sturdy = 1,
    Rescue = 2,
    Execution = 3,

    /// <summary>Plays again the last other card played.</summary>
    Copy = 4,

    /// <summary>Opens the presets over the running battle.</summary>
    Swap = 5,
}

/// <summary>
/// The cards of a corps run. They are offered all at once when the hurried play ends, each may be played once and costs
/// nothing, and the copy plays the last other card again.
/// </summary>
public sealed class CorpsCards
{
    public const int CardSeconds = 10;

    private readonly HashSet<CorpsCard> _played = [];
    private CorpsCard? _last;
    private int _sturdy, _execution;

    /// <summary>The swap card asks for the presets; the screen that shows the run opens them.</summary>
    public event Action? SwapWanted;

    public static IReadOnlyList<CorpsCard> All { get; } = Enum.GetValues<CorpsCard>();

    public bool AreOffered { get; private set; }

    public bool Shows(CorpsCard card) => AreOffered && !_played.Contains(card);

    public int TimeOf(SkillCard card) => card switch
    {
        SkillCard.Shield => _sturdy,
        SkillCard.Execution => _execution,
        _ => 0,
    };

    internal void Reset()
    {
        (_sturdy, _execution, _last, AreOffered) = (0, 0, null, false);
        _played.Clear();
    }

    internal void Offer() => AreOffered = true;

    /// <summary>A second of the run has passed.</summary>
    internal void Tick()
    {
        if (_sturdy >= 1)
            _sturdy--;
        if (_execution > 0)
            _execution--;
    }

    public void Play(CorpsCard card)
    {
        Ambient.Play(UiSound.ButtonClick);
        if (!Shows(card))
            return;

        if (card == CorpsCard.Copy)
        {
            if (_last is not { } copied)
            {
                // Refused, and still there for later.
                Toast(T("ContentsUI/마물군단_복사사용불가"));
                return;
            }

            _played.Add(card);
            Ambient.Play(UiSound.WeaponActive);
            Apply(copied);
            Toast(T("ContentsUI/마물군단_복사사용"));
            return;
        }

        _played.Add(card);
        Ambient.Play(UiSound.WeaponActive);
        Apply(card);
        _last = card;
        Toast(T(ToastOf(card)));
    }

    private void Apply(CorpsCard card)
    {
        switch (card)
        {
            case CorpsCard.Sturdy:
                _sturdy = CardSeconds;
                break;
            case CorpsCard.Rescue:
                Data.Change(Key.Chr_HP, Data.Chr_MAXHP);
                break;
            case CorpsCard.Execution:
                _execution = CardSeconds;
                break;
            case CorpsCard.Swap:
                SwapWanted?.Invoke();
                break;
        }
    }

    private static string ToastOf(CorpsCard card) => card switch
    {
        CorpsCard.Sturdy => "ContentsUI/마물군단_견고사용",
        CorpsCard.Rescue => "ContentsUI/월드보스_구원의손길사용",
        CorpsCard.Execution => "ContentsUI/마물군단_처형사용",
        _ => "ContentsUI/마물군단_교체사용",
    };
}
