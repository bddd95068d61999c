namespace Lunabel.Game.UI.Common.Powers;

/// <summary>The orb of the dimension power, the eternal power or the magic core, over its altar, at its stage's own scale.</summary>
internal sealed class PowerOrb : Widget, ISetSize
{
    private readonly OrbGrowth _growth;
    private readonly Func<double> _level;
    private readonly ParticleEffect _orb;

    public PowerOrb(OrbGrowth growth, Func<double> level)
    {
        (_growth, _level) = (growth, level);
        AddRange(new Glow(() => Theme.Rim), new ParticleEffect("Ui_Altar") { PlayOnShow = true });
        _orb = Add(new ParticleEffect(growth.Effect(0)) { PlayOnShow = true });
    }

    public bool KeepsSize => true;

    /// <summary>While it holds, the altar stands empty.</summary>
    public Func<bool> DormantWhen
    {
        init
        {
            _orb.VisibleWhen = () => !value();
            Add(new Picture("Menu_Eternal", 160) { Paint = Theme.Unowned, VisibleWhen = value });
        }
    }

    /// <summary>The way to the orb's next form.</summary>
    public ProgressBar Gauge()
    {
        var gauge = ProgressBar.Count(() => _growth.Fill(_level()), () => _growth.LevelsPerStage);
        gauge.VisibleWhen = () => _growth.Stage(_level()) < _growth.LastStage;
        return gauge;
    }

    protected override void OnRefresh()
    {
        _orb.EffectName = _growth.Effect(_growth.Stage(_level()));
        _orb.SetScale(_growth.Scale(_level()));
    }
}
