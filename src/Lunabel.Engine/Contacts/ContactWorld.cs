namespace Lunabel.Engine.Contacts;

/// <summary>Finds each step's first touches between seekers and targets.</summary>
internal sealed class ContactWorld(Log log)
{
    private readonly List<HitBox> _boxes = [];
    private readonly List<HitBox> _seekers = [];
    private readonly List<HitBox> _targets = [];

    public void Add(HitBox box) => _boxes.Add(box);

    public void Resolve()
    {
        GatherLive();
        foreach (var seeker in _seekers)
        {
            foreach (var target in _targets)
            {
                // A handler may have ended or restarted either box.
                if (seeker.Layer == target.Layer && IsAsMeasured(seeker) && IsAsMeasured(target))
                    Meet(seeker, target);
            }
        }
    }

    private static bool IsAsMeasured(HitBox box) => box.IsLive && box.Life == box.MeasuredLife;

    private void GatherLive()
    {
        _seekers.Clear();
        _targets.Clear();
        // Room for every box, so that a field livelier than ever does not grow the lists on the step it comes to.
        _seekers.EnsureCapacity(_boxes.Count);
        _targets.EnsureCapacity(_boxes.Count);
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
        var touch = (target, target.Life);
        if (seeker.Touching.Contains(touch))
        {
            if (!seeker.Overlaps(target))
                seeker.Touching.Remove(touch);
        }
        else if (seeker.Swept(target))
        {
            if (seeker.Overlaps(target))
                seeker.Touching.Add(touch);
            log.Guard(target, seeker.Touched!);
        }
    }
}
