using System.Runtime.ExceptionServices;

namespace Lunabel.Engine.Drawing.Rasters;

/// <summary>
/// Threads that share out the same few short jobs again and again. They are all woken at once: the thread pool's workers wake each
/// other in turn, which can take longer than the whole work.
/// </summary>
internal sealed class Crew : IDisposable
{
    // A smaller crew leaves only the caller's core free while it paints behind.
    private const int FewestToSpareOne = 4;

    private readonly int _jobs;
    private readonly Action<int> _work;
    private readonly AutoResetEvent[] _bells;
    private readonly int[]? _cores = Cores.Allowed();
    private readonly Thread[] _threads;
    private readonly ManualResetEventSlim _done = new();
    private int _taken, _unfinished;
    private ExceptionDispatchInfo? _failure;
    private volatile bool _dismissed;

    public Crew(int jobs, Action<int> work)
    {
        (_jobs, _taken, _work) = (jobs, jobs, work);
        _bells = [.. Enumerable.Range(0, Math.Min(Environment.ProcessorCount, jobs)).Select(_ => new AutoResetEvent(false))];
        _threads = [.. _bells.Select((_, member) => new Thread(() => Serve(member)) { Name = "Band painter", IsBackground = true })];
        Array.ForEach(_threads, thread => thread.Start());
    }

    /// <summary>Does every job once, starting them in order. The caller works too, and never waits for a thread that took none.</summary>
    public void Run()
    {
        Begin();
        // The caller takes the place of the thread on its own core.
        WakeOthers(resting: _cores is null ? 0 : CallersMember);
        Wait();
    }

    /// <summary>Starts every job on the crew's own threads, and returns at once.</summary>
    /// <remarks>
    /// Meanwhile the caller goes on with its own work and the display takes in the picture before, which a painter on every core
    /// would keep waiting for a turn: the thread on the caller's core and the one beside it are left asleep, and the caller takes
    /// what is left of the jobs when it waits.
    /// </remarks>
    public void Start()
    {
        Begin();
        int resting = CallersMember;
        WakeOthers(resting, spare: resting >= 0 && _bells.Length >= FewestToSpareOne ? (resting + 1) % _bells.Length : -1);
    }

    /// <summary>Until the jobs that <see cref="Start"/> began are done, the caller taking those not yet begun.</summary>
    public void Wait()
    {
        Work();
        _done.Wait();
        _failure?.Throw();
    }

    public void Dispose()
    {
        _dismissed = true;
        Array.ForEach(_bells, bell => bell.Set());
        Array.ForEach(_threads, thread => thread.Join());
        Array.ForEach(_bells, bell => bell.Dispose());
        _done.Dispose();
    }

    private void Begin()
    {
        _done.Reset();
        (_unfinished, _failure) = (_jobs, null);
        Volatile.Write(ref _taken, 0);
    }

    /// <summary>The member kept on the caller's core; -1 where none is.</summary>
    private int CallersMember => _cores is null ? -1 : Array.IndexOf(_cores, Thread.GetCurrentProcessorId());

    /// <param name="resting">The member on the caller's core, which the caller stands in for; -1 for none.</param>
    /// <param name="spare">Another member left asleep; -1 for none.</param>
    private void WakeOthers(int resting, int spare = -1)
    {
        for (int member = 0; member < _bells.Length; member++)
        {
            if (member != resting && member != spare)
                _bells[member].Set();
        }
    }

    private void Serve(int member)
    {
        if (_cores is not null)
            Cores.KeepThisThreadOn(_cores[member]);
        while (_bells[member].WaitOne() && !_dismissed)
            Work();
    }

    private void Work()
    {
        while (Interlocked.Increment(ref _taken) - 1 is var job && job < _jobs)
        {
            try
            {
                _work(job);
            }
            catch (Exception exception)
            {
                _failure = ExceptionDispatchInfo.Capture(exception);
            }

            if (Interlocked.Decrement(ref _unfinished) == 0)
                _done.Set();
        }
    }
}
