using Lunabel.Core.Numbers;
using Lunabel.Core.Quests;
using static System.FormattableString;

namespace Lunabel.Rig.Bot;

/// <summary>
/// What one step waits for, watched from day to day: its goal's measure, and what feeds it (<see cref="Feeds"/>). A day is fed when
/// the goal moved, when every part of the step's price that she lacked came in, or when any other of its feeds came in, was spent
/// or moved; any other day is stalled. A step that stalls day after day will never be done by waiting, however her stage creeps
/// meanwhile.
/// </summary>
public sealed class StepWatch
{
    private readonly MainQuestStep _step;
    private readonly Data_MG _data;
    private readonly Income _income;
    private readonly Feed[] _flows, _stands;
    private readonly BigNumber[] _stood;
    private readonly bool[] _wasShort;
    private BigNumber[] _came = [];
    private double _goal;

    internal StepWatch(MainQuestStep step, Data_MG data, Income income)
    {
        (_step, _data, _income) = (step, data, income);
        var feeds = Feeds.Of(step.Goal);
        (_flows, _stands) = ([.. feeds.Where(feed => feed.Flows)], [.. feeds.Where(feed => !feed.Flows)]);
        _stood = [.. _stands.Select(feed => feed.Held(data))];
        _wasShort = [.. _flows.Select(feed => feed.IsShort(data))];
        _goal = Goal;
        income.Watch(_flows);
    }

    /// <summary>Watches the current step with a count of its own of what comes in.</summary>
    public static StepWatch OfCurrentStep(Driver driver) =>
        new(driver.Data.CurrentMainQuest!, driver.Data, driver.Loop.Persistent.Add(new Income(driver.Data)));

    /// <summary>Days in a row, up to the last turn, in which nothing that the step waits for moved.</summary>
    public int DaysStalled { get; private set; }

    private double Goal => _step.Goal.Progress(_data);

    /// <summary>At a day's turn: counts the day just ended as stalled or not, and starts watching the next.</summary>
    public void DayTurned()
    {
        var came = _came = _income.TakeWatched();
        bool lackedAll = true, lackedAny = false, fed = Goal != _goal;
        for (int i = 0; i < _flows.Length; i++)
        {
            bool lacked = _wasShort[i] || _flows[i].IsShort(_data);
            if (_flows[i].Price is null)
            {
                fed |= came[i] > 0;
            }
            else if (lacked)
            {
                lackedAny = true;
                lackedAll &= came[i] > 0;
            }

            _wasShort[i] = _flows[i].IsShort(_data);
        }

        fed |= lackedAny && lackedAll;
        for (int i = 0; i < _stands.Length; i++)
        {
            var now = _stands[i].Held(_data);
            fed |= _stands[i].Kind == FeedKind.Elsewhere ? now != 0 || _stood[i] != 0 : now != _stood[i];
            _stood[i] = now;
        }

        _goal = Goal;
        DaysStalled = fed ? 0 : DaysStalled + 1;
    }

    /// <summary>What the step waited for, what came of it on the last day and what she holds, for the report of a stall.</summary>
    public string Report() =>
        Invariant($"its goal stood at {_goal} of {_step.Goal.Target}; ")
        + string.Join("; ", _flows.Select((feed, i) => (feed, i))
            .Where(it => it.feed.IsShort(_data))
            .Select(it => Flowed(it.feed, it.i))
            .Concat(_stands.Select(Stood)));

    private string Flowed(Feed feed, int index) =>
        Invariant($"{feed.Name} {(feed.Kind == FeedKind.Spent ? "spent" : "came in")}")
        + Invariant($" {(index < _came.Length ? _came[index] : BigNumber.Zero)}")
        + Invariant($", held {feed.Held(_data)}")
        + (feed.Price is { } price ? Invariant($" of {price(_data)}") : "");

    private string Stood(Feed feed) => Invariant($"{feed.Name} unchanged at {feed.Held(_data)}");
}
