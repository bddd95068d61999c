using Lunabel.Core.Requests;
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Main.Checks;

/// <summary>The server's word on a pass or an event, and the requests that fetch it.</summary>
/// <param name="Number">The running period; null when none runs or the answer cannot be read.</param>
/// <param name="Count">The day of the monthly pass, or the items handed in to the collection event.</param>
internal readonly record struct PeriodAnswer(Answer Answer, int? Number, int Count)
{
    public string Word => Answer.Fields('◈')[0];

    /// <summary>The day that follows <see cref="MenuEndpoints.Ended"/> or <see cref="MenuEndpoints.NotBegun"/>.</summary>
    public string Date => Answer.Fields('◈').ElementAtOrDefault(1) ?? "";

    /// <summary>The last day of a period that runs.</summary>
    public string LastDate => Answer.Fields('◈').ElementAtOrDefault(2) ?? "";

    /// <summary><see cref="Date"/> as the player's language writes a day.</summary>
    public string ShownDate => Language.Current.Notation.OfDay(Date);

    /// <summary><see cref="LastDate"/> as the player's language writes a day.</summary>
    public string ShownLastDate => Language.Current.Notation.OfDay(LastDate);

    /// <summary>The period from its first day to its last, as the player's language writes a span.</summary>
    public string ShownDays => Language.Current.Notation.Span(ShownDate, ShownLastDate);

    // The readers of each kind of answer, made once.
    private static readonly Func<Answer, PeriodAnswer> OfMonthlyPass = answer => Read(answer, numberAt: 2, countAt: 1),
        OfSpecialSeason = answer => Read(answer, numberAt: 3),
        OfCollectionEvent = answer => Read(answer, numberAt: 4, countAt: 3);

    private static readonly Func<Answer, PeriodAnswer> OfSeason = OfPassSeason;

    public static Asked<PeriodAnswer> PassSeason() =>
        new(App.Server.Ask(MenuEndpoints.PassSeason, Data.Version, Data.SeasonReset), OfSeason);

    public static PeriodAnswer OfPassSeason(Answer answer) => Read(answer, numberAt: 3);

    /// <summary>The same question on behalf of a screen that polls it while shown.</summary>
    public static Task<Answer> AskPassSeason(Node owner) => App.Server.Ask(owner, MenuEndpoints.PassSeason, Data.Version, Data.SeasonReset);

    /// <summary>
    /// Words that close a screen of this period, or null while it runs. While the server is still checking the save, it is
    /// saved again for the next answer.
    /// </summary>
    public string? ClosingWords(string endedKey, string notBegunKey)
    {
        switch (Word)
        {
            case StatusWord.Checking:
                Data.DataSave();
                return null;
            case StatusWord.Ver_No:
                return T(ServiceTexts.Outdated);
            case MenuEndpoints.Ended:
                return T(endedKey, ShownDate);
            case MenuEndpoints.NotBegun:
                return T(notBegunKey, ShownDate);
            default:
                return null;
        }
    }

    public static Asked<PeriodAnswer> MonthlyPass() =>
        new(App.Server.Ask(MenuEndpoints.MonthlyPass, Data.Version, Data.SpPass_Index), OfMonthlyPass);

    public static Asked<PeriodAnswer> SpecialSeason() => new(App.Server.Ask(MenuEndpoints.SpecialSeason, Data.Version), OfSpecialSeason);

    public static Asked<PeriodAnswer> CollectionEvent() =>
        new(App.Server.Ask(MenuEndpoints.CollectEvent, Data.UID, Data.Version), OfCollectionEvent);

    private static PeriodAnswer Read(Answer answer, int numberAt, int? countAt = null)
    {
        int? At(int index) => WireText.TryInt(answer.Field('◈', index), out int value) ? value : null;
        int? count = countAt is null ? 0 : At(countAt.Value);
        return new PeriodAnswer(
            answer,
            answer.Field('◈', 0) is MenuEndpoints.Running && count is not null ? At(numberAt) : null,
            count ?? 0);
    }
}
