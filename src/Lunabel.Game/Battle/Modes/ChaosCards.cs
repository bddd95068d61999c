namespace Lunabel.Game.Battle.Modes;

/// <summary>The five cards of a chaos fight, in the order they are dealt.</summary>
public enum ChaosCard
{
    /// <summary>For ten seconds she takes a fifth of every blow.</summary>
    Solid = 1,

    /// <summary>The boss loses the stacks of its chaos enhancements.</summary>
    Purify,

    /// <summary>For ten seconds her hits deal double damage.</summary>
    Focus,

    /// <summary>The boss's next attack waits five seconds.</summary>
    Seal,

    /// <summary>Plays the first card played again.</summary>
    Resolve,
}

/// <summary>
/// The hand of one chaos fight: each card is played once, free and without a cool-down, and the last one repeats the first
/// played. The two timed cards count their seconds down on the fight's own ticker.
/// </summary>
public sealed class ChaosCards(ModeRun run)
{
    public const int TimedSeconds = 10;
    public const float SealSeconds = 5;

    private readonly HashSet<ChaosCard> _played = [];

    public static IReadOnlyList<ChaosCard> All { get; } = Enum.GetValues<ChaosCard>();

    public ChaosCard? First { get; private set; }

    public int SolidSeconds { get; private set; }

    public int FocusSeconds { get; private set; }

    public bool HasPlayed(ChaosCard card) => _played.Contains(card);

    public static string TitleKey(ChaosCard card) => $"ContentsUI/카오스_{Word(card)}";

    /// <summary>A fresh hand for a new fight.</summary>
    public void Deal()
    {
        _played.Clear();
        (First, SolidSeconds, FocusSeconds) = (null, 0, 0);
    }

    /// <summary>One second of the fight has passed.</summary>
    public void Tick()
    {
        if (SolidSeconds > 0)
            SolidSeconds--;
        if (FocusSeconds > 0)
            FocusSeconds--;
    }

    public void Use(ChaosCard card)
    {
        Play(UiSound.ButtonClick);
        if (!run.IsRunning || HasPlayed(card))
            return;
        if (card == ChaosCard.Resolve && First is null)
        {
            Toast(T("ContentsUI/카오스_초심사용불가"));
            return;
        }

        _played.Add(card);
        Play(UiSound.WeaponActive);
        Apply(card == ChaosCard.Resolve ? First!.Value : card);
        First ??= card;
        Toast(T($"ContentsUI/카오스_{Word(card)}사용"));
    }

    private void Apply(ChaosCard card)
    {
        switch (card)
        {
            case ChaosCard.Solid:
                SolidSeconds = TimedSeconds;
                break;
            case ChaosCard.Focus:
                FocusSeconds = TimedSeconds;
                break;
            case ChaosCard.Purify:
                foreach (var enemy in run.Battle.Enemies.Active)
                    enemy.Stacks.ChaosSkiil2_Active();
                break;
            case ChaosCard.Seal:
                foreach (var enemy in run.Battle.Enemies.Active)
                    enemy.Attack.Stun(SealSeconds);
                break;
        }
    }

    private static string Word(ChaosCard card) => card switch
    {
        ChaosCard.Solid => "견고",
        ChaosCard.Purify => "정화",
        ChaosCard.Focus => "집중",
        ChaosCard.Seal => "봉인",
        _ => "초심",
    };
}
