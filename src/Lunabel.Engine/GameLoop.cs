using Lunabel.Engine.Contacts;
using Lunabel.Engine.Drawing;
using Lunabel.Engine.Input;
using Lunabel.Engine.Motion;
using Lunabel.Engine.Platform;
using Lunabel.Engine.Scenes;
using Lunabel.Engine.Text;
using Lunabel.Engine.Timing;

namespace Lunabel.Engine;

/// <summary>
/// One running game: its tree, its clocks and its input. A host calls <see cref="Tick"/> once a frame and draws <see cref="View"/>.
/// Loops share nothing that changes, so several can live in one process, even on one thread.
/// </summary>
public sealed class GameLoop
{
    public const float StepSeconds = 0.02f;
    private const float MaxTimeScale = 3;

    /// <summary>Far less than a step: keeps rounding from making something due one step late.</summary>
    internal const float TimeTolerance = 1e-4f;

    private const double ExactStepSeconds = 0.02;

    /// <summary>A frame that stalled for longer than this past the wake that its host waited for is not caught up with.</summary>
    private const double LongestStallSeconds = 0.25;

    [ThreadStatic]
    private static GameLoop? _current;

    private readonly Node _sceneSlot;
    private Func<Node>? _nextScene;
    private double _unstepped;
    private int _lastNodeId;

    public GameLoop(EngineServices services)
    {
        Services = services;
        Rules = new RandomStream(services.Seed);
        Cosmetic = new RandomStream(~services.Seed);
        Nodes = new NodeRoster(Log);
        Tweens = new TweenRunner(Log);
        Contacts = new ContactWorld(Log);
        Calls = new CallScheduler(this);
        Waits = new WaitScheduler(this);
        Input = new InputRouter(this);
        View = new SceneView(this);
        Localizer.LanguageChanged += View.Invalidate;
        Localizer.Missing += key => Log.Warning($"There is no text for \"{key}\".");

        using var entered = Enter();
        Root = new RootNode();
        _sceneSlot = Root.Add(new Node());
        Persistent = Root.Add(new Node());
    }

    /// <summary>Raised whenever this loop becomes the thread's current one, for a game's own static accessors.</summary>
    public event Action? Entered;

    /// <summary>The player wants to close the window. The game answers by <see cref="IHostServices.Quit"/> when it is ready.</summary>
    public event Action? CloseRequested;

    /// <summary>The machine slept, for this long.</summary>
    public event Action<TimeSpan>? Resumed;

    /// <summary>The game running on this thread.</summary>
    public static GameLoop Current => _current ?? throw new InvalidOperationException("No game is running on this thread.");

    /// <summary>The game's own root object, for its static accessors.</summary>
    public object? Owner { get; set; }

    public EngineServices Services { get; }

    public Log Log { get; } = new();

    public Localizer Localizer { get; } = new();

    public InputRouter Input { get; }

    public SceneView View { get; }

    /// <summary>For everything that decides what happens.</summary>
    public RandomStream Rules { get; }

    /// <summary>
    /// For everything that is only seen, so that drawing more or less never changes a run. What is heard draws from none of the
    /// loop's streams, as a game muted or without a device would draw less from it.
    /// </summary>
    public RandomStream Cosmetic { get; }

    public Node Root { get; }

    public Node? Scene { get; private set; }

    /// <summary>Parent of what survives a change of scene; it lies in front of the scene.</summary>
    public Node Persistent { get; }

    public float TimeScale
    {
        get;
        set => field = Math.Clamp(value, 0, MaxTimeScale);
    } = 1;

    /// <summary>Stops game time whatever <see cref="TimeScale"/> says.</summary>
    public bool Paused { get; set; }

    public long FrameCount { get; private set; }

    public long StepCount { get; private set; }

    public double GameTime => StepCount * ExactStepSeconds;

    public double RealTime { get; private set; }

    /// <summary>How far, from 0 to 1, the picture is between the last fixed step and the next.</summary>
    public float StepBlend => (float)Math.Clamp(_unstepped / ExactStepSeconds, 0, 1);

    /// <summary>Calls, waits and tweens under way: a count that must not keep growing.</summary>
    public int PendingWork => Calls.Count + Waits.Count + Tweens.Count;

    internal bool InFixedStep { get; private set; }

    /// <summary>Changes whenever a node's place on the screen may have: a node moved, turned, grew or joined, or time went on.</summary>
    public long PlaceVersion { get; private set; }

    internal NodeRoster Nodes { get; }

    internal CallScheduler Calls { get; }

    internal WaitScheduler Waits { get; }

    /// <summary>Sent requests' waits, kept for the next requests.</summary>
    internal Stack<PendingCall> PendingCalls { get; } = new();

    internal TweenRunner Tweens { get; }

    internal ContactWorld Contacts { get; }

    /// <summary>Makes this the thread's current game until the scope is disposed: for code outside the loop's own calls.</summary>
    public Scope Enter() => new(this);

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public void LoadScene(Func<Node> create) => _nextScene = create;

    /// <summary>A picture by name; a missing one is reported and drawn as nothing.</summary>
    public Artwork? FindArt(string name)
    {
        var art = ArtLibrary.Shared.Find(name);
        if (art is null)
            Log.Warning($"There is no picture \"{name}\".");
        return art;
    }

    /// <param name="realSeconds">The real time since the last frame.</param>
    /// <param name="awaitedSeconds">
    /// How long the host waited for this frame where it wakes seldom, as out of sight, so that a stall past that wake is caught
    /// up with as far as one past a frame that came at once.
    /// </param>
    public void Tick(double realSeconds, double awaitedSeconds = 0)
    {
        using var entered = Enter();
        FrameCount++;
        RealTime += realSeconds;
        if (_nextScene is not null)
            Log.Guard(ChangeScene);

        double seconds = Math.Min(realSeconds, awaitedSeconds + LongestStallSeconds);
        _unstepped += Paused ? 0 : seconds * TimeScale;
        PlacesChanged();
        while (_unstepped >= ExactStepSeconds - 1e-9 && !Paused && TimeScale > 0)
        {
            _unstepped -= ExactStepSeconds;
            FixedStep();
        }

        // What the last step moved is drawn part of the way to where it stands.
        PlacesChanged();

        Nodes.Frame((float)seconds);
        Waits.RunPosted();
        Waits.ResumeDue(WaitClock.Real);
        Tweens.Advance((float)seconds, realTime: true);
    }

    public void RequestClose()
    {
        using var entered = Enter();
        Log.Guard(CloseRequested ?? Services.Host.Quit);
    }

    public void NotifyResumed(TimeSpan gap)
    {
        using var entered = Enter();
        Log.Guard(() => Resumed?.Invoke(gap));
    }

    internal int NextNodeId() => ++_lastNodeId;

    internal void PlacesChanged() => PlaceVersion++;

    private void FixedStep()
    {
        StepCount++;
        PlacesChanged();
        InFixedStep = true;
        Nodes.FixedStep();
        Tweens.Advance(StepSeconds, realTime: false);
        Contacts.Resolve();
        Calls.RunDue();
        Waits.ResumeDue(WaitClock.Game);
        InFixedStep = false;
        PlacesChanged();
    }

    private void ChangeScene()
    {
        var create = _nextScene!;
        _nextScene = null;
        Scene?.Destroy();
        _sceneSlot.Add(Scene = create());
        View.Invalidate();
    }

    public readonly struct Scope : IDisposable
    {
        private readonly GameLoop? _outer;
        private readonly SynchronizationContext? _outerContext;

        internal Scope(GameLoop loop)
        {
            (_outer, _outerContext) = (_current, SynchronizationContext.Current);
            Switch(loop, loop.Waits);
        }

        public void Dispose() => Switch(_outer, _outerContext);

        private static void Switch(GameLoop? loop, SynchronizationContext? context)
        {
            SynchronizationContext.SetSynchronizationContext(context);
            if (_current == loop)
                return;

            _current = loop;
            loop?.Entered?.Invoke();
        }
    }

    private sealed class RootNode : Node
    {
        public RootNode() => SyncShown();

        private protected override bool IsRoot => true;
    }
}
