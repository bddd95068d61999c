namespace Lunabel.Engine.Contacts;

/// <summary>Finds each step's first touches between seekers and targets.</summary>
internal sealed class ContactWorld(Log log)
{
    private readonly List<HitBox> _boxes = [];
    private readonly List<HitBox> _seekers = [];
    private readonly List<HitBox> _targets = [];

    // Whether each target is still as it was measured, found again only after a handler has run.
    private readonly List<bool> _targetsAsMeasured = [];

    // Handlers run in this world so far.
    private int _touches;

    public void Add(HitBox box) => _boxes.Add(box);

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
        // Room for every box, so that a field livelier than ever does not grow the lists on the step it comes to.
        _seekers.EnsureCapacity(_boxes.Count);
        _targets.EnsureCapacity(_boxes.Count);
        _targetsAsMeasured.EnsureCapacity(_boxes.Count);
        bool anyDestroyed = false;
        foreach (var box in _boxes)
        {
            anyDestroyed |= box.Owner.IsDestroyed;
            if (!box.IsLive)
                continue;

            box.Measure();
            if (box.Touching.Count > 0)
                box.Touching.RemoveAll(static touch => !touch.Target.IsLive || touch.Target.Life != touch.Life);
            if (box.Touched is null)
                InsertByX(box);
            else
                _seekers.Add(box);
        }

        if (anyDestroyed)
            _boxes.RemoveAll(static box => box.Owner.IsDestroyed);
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
