namespace Lunabel.Engine.Contacts;

/// <summary>Finds each step's first touches between seekers and targets.</summary>
internal sealed class ContactWorld(Log log)
{
    // The boxes whose owners are shown, in the order of their making: most boxes rest in pools with their owners hidden, and a
    // step weighs only these. An owner wakes its boxes as it is shown and puts them to sleep as it is hidden.
    private readonly List<HitBox> _awake = [];
    private readonly List<HitBox> _seekers = [];
    private readonly List<HitBox> _targets = [];

    // Whether each target is still as it was measured, found again only after a handler has run.
    private readonly List<bool> _targetsAsMeasured = [];

    // Boxes made so far, and those whose owners still stand.
    private int _made, _standing;

    // Handlers run in this world so far.
    private int _touches;

    /// <summary>
    /// Counts a new box in and gives it its place in the order of making; the owner wakes it when shown, at once if it is shown
    /// already.
    /// </summary>
    public int Add()
    {
        // Room for every standing box, so that neither waking them nor a field livelier than ever grows a list on a step.
        _standing++;
        _awake.EnsureCapacity(_standing);
        _seekers.EnsureCapacity(_standing);
        _targets.EnsureCapacity(_standing);
        _targetsAsMeasured.EnsureCapacity(_standing);
        return _made++;
    }

    /// <summary>The owner of these boxes has ended.</summary>
    public void Forget(int boxes) => _standing -= boxes;

    public void Wake(ReadOnlySpan<HitBox> boxes)
    {
        foreach (var box in boxes)
            _awake.Insert(~IndexOf(box), box);
    }

    public void Sleep(ReadOnlySpan<HitBox> boxes)
    {
        foreach (var box in boxes)
            _awake.RemoveAt(IndexOf(box));
    }

    public void Resolve()
    {
        GatherLive();
        int foundAt = -1;
        foreach (var seeker in _seekers)
        {
            bool? seekerAsMeasured = null;
            for (int i = 0; i < _targets.Count; i++)
            {
                var target = _targets[i];
                // Meeting could only let go of a touch or find a new one, and boxes whose ways lie apart find none.
                if (seeker.Layer != target.Layer || (seeker.Touching.Count == 0 && !seeker.MayMeet(target)))
                    continue;

                // A handler may have ended or restarted either box; until one runs, each stays as it was found.
                if (foundAt != _touches)
                {
                    FindTargetsAsMeasured();
                    (foundAt, seekerAsMeasured) = (_touches, null);
                }

                seekerAsMeasured ??= IsAsMeasured(seeker);
                if (seekerAsMeasured.Value && _targetsAsMeasured[i])
                    Meet(seeker, target);
            }
        }
    }

    private void FindTargetsAsMeasured()
    {
        _targetsAsMeasured.Clear();
        foreach (var target in _targets)
            _targetsAsMeasured.Add(IsAsMeasured(target));
    }

    private static bool IsAsMeasured(HitBox box) => box.IsLive && box.Life == box.MeasuredLife;

    private void GatherLive()
    {
        _seekers.Clear();
        _targets.Clear();
        foreach (var box in _awake)
        {
            if (!box.Enabled)
                continue;

            box.Measure();
            if (box.Touching.Count > 0)
                box.Touching.RemoveAll(static touch => !touch.Target.IsLive || touch.Target.Life != touch.Life);
            if (box.Touched is null)
                InsertByX(box);
            else
                _seekers.Add(box);
        }
    }

    /// <summary>Where the box stands among the awake ones, or the complement of where it would go.</summary>
    private int IndexOf(HitBox box)
    {
        int low = 0, high = _awake.Count - 1;
        while (low <= high)
        {
            int middle = low + ((high - low) >> 1);
            int at = _awake[middle].Ordinal;
            if (at == box.Ordinal)
                return middle;
            if (at < box.Ordinal)
                low = middle + 1;
            else
                high = middle - 1;
        }

        return ~low;
    }

    private void InsertByX(HitBox target)
    {
        int at = _targets.Count;
        while (at > 0 && _targets[at - 1].Centre.X > target.Centre.X)
            at--;
        _targets.Insert(at, target);
    }

    private void Meet(HitBox seeker, HitBox target)
    {
        int life = target.Life;
        int touch = IndexOfTouch(seeker.Touching, target, life);
        if (touch >= 0)
        {
            if (!seeker.Overlaps(target))
                seeker.Touching.RemoveAt(touch);
        }
        else if (seeker.Swept(target))
        {
            if (seeker.Overlaps(target))
                seeker.Touching.Add((target, life));
            log.Guard(target, seeker.Touched!);
            _touches++;
        }
    }

    // Boxes are told apart by reference: every seeker looks through its touches for every target of its layer, each step.
    private static int IndexOfTouch(List<(HitBox Target, int Life)> touching, HitBox target, int life)
    {
        for (int i = 0; i < touching.Count; i++)
        {
            if (ReferenceEquals(touching[i].Target, target) && touching[i].Life == life)
                return i;
        }

        return -1;
    }
}
