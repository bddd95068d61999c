namespace Lunabel.Game.UI.Modes.Common;

/// <summary>
/// What a mode's result popup shows, read as the run ends and before it pays out. Its words are put together as they are
/// shown, from what was read then, so that they follow a change of language.
/// </summary>
/// <param name="stage">The stage as the result names it, or what else it counts.</param>
/// <param name="gains">What the run or the skip brought.</param>
public sealed class ModeResult(Func<string> title, Func<string> stage, IReadOnlyList<Prize> gains)
{
    public Func<string> Title { get; } = title;

    public Func<string> Stage { get; } = stage;

    /// <summary>What the run or the skip brought; a kept result changes it as it is filled.</summary>
    public IReadOnlyList<Prize> Gains { get; set; } = gains;

    /// <summary>
    /// Balances in a row of their own under the gains, for a result that tells more of them than stand beside the gains, as the
    /// dungeon's keys, magic stones and transcend stones; a result with a balance or two keeps it beside its gains.
    /// </summary>
    public IReadOnlyList<Prize> Balances { get; init; } = [];

    /// <summary>A skip's result offers only its OK, which leaves the player on the mode's screen.</summary>
    public bool IsSkip { get; init; }

    /// <summary>What the next run asks, read once the run has been counted and paid; null where it is free.</summary>
    public Func<Cost?> Fare { get; init; } = () => null;

    /// <summary>
    /// Whether a result whose next run cannot be paid switches repeating off, and says so where it was on, rather than count
    /// down to a refusal every few seconds until it closes.
    /// </summary>
    public bool ShortFareStopsRepeat { get; init; }

    /// <summary>Whether that stop is told even where repeating was already off, as the runs of the day dungeon are.</summary>
    public bool ShortFareAlwaysTold { get; init; }

    /// <summary>
    /// Whether the result of a run closes the settings or the quit dialog that it comes over, silently, as the dungeon's, the
    /// dimension's and the explore's do; the other modes' results stand over them as over any screen.
    /// </summary>
    public bool ClearsSettings { get; init; }

    /// <summary>Why no run may follow now; null while one may.</summary>
    public Func<string?> Refusal { get; init; } = () => null;

    /// <summary>Where a retry asks a second press, what the first one says.</summary>
    public Func<string?> RetryQuestion { get; init; } = () => null;

    /// <summary>Chooses the stage of a retry and of the next stage; false where there is none to enter.</summary>
    public Func<bool> Retry { get; init; } = () => true;

    public Func<bool>? Next { get; init; }

    /// <summary>What the button of the retry says, and whether it is offered at all.</summary>
    public string RetryCaption { get; init; } = "ContentsUI/컨텐츠_재도전";

    public bool Retries { get; init; } = true;

    /// <summary>Whether the repeat switches are offered; false where no run can follow this result.</summary>
    public bool OffersRepeat { get; init; } = true;

    /// <summary>A balance shown beside the gains, such as the keys for the next run, in words that do not read as a gain.</summary>
    public static Prize Held(Currency currency, Func<double> amount) =>
        new(currency.Icon, () => T(currency.NameKey), () => T("ContentsUI/컨텐츠_보유수량", currency.Format(Math.Truncate(amount()))));

    /// <summary>The stage named as the run ends: the stages move on as it pays out.</summary>
    public static Func<string> StageAt(int stage) => () => StageChoice.StageName(stage);

    /// <summary>A skip's result: its heading with the runs skipped ("Skip result X5"), the stage skipped at and what it brought.</summary>
    public static ModeResult OfSkip(
        Func<string> heading, int runs, int stage, IReadOnlyList<Prize> gains, IReadOnlyList<Prize>? balances = null) =>
        new(() => Invariant($"{heading()} X{runs}"), StageAt(stage), gains) { IsSkip = true, Balances = balances ?? [] };
}

/// <summary>
/// The results of a mode's runs, kept by its door: one result and its words are made once, and each run's end writes what it
/// read into them, so that a run's end leaves nothing behind.
/// </summary>
public abstract class RunResults
{
    /// <summary>The result of the run that has just ended, read before it pays out.</summary>
    public abstract ModeResult Fill();
}
