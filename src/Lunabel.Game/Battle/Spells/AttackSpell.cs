namespace Lunabel.Game.Battle.Spells;

/// <summary>The casting of one attack spell. Its wait runs, and stirs the accessories, even while the spell is not owned.</summary>
public sealed class AttackSpell
{
    private const double QuickRecastSeconds = 0.2;

    /// <summary>How strongly a cast is drawn once a later one of its spell is under way.</summary>
    private const float EarlierCastAlpha = 0.55f;

    private readonly SpellKind _kind;
    private readonly Pool<Cast> _casts;
    private bool _isRecasting;

    internal AttackSpell(SpellKind kind, Pool<Cast> casts) => (_kind, _casts) = (kind, casts);

    public Cooldown Wait { get; } = new();

    /// <summary>
    /// Sends the next of its pool, unless that one is still under way. Those still under way give way to it, so that of several
    /// alike the newest is drawn strongest, and a great burst is painted once however quickly it is cast again.
    /// </summary>
    public void Cast()
    {
        var cast = _casts.Next();
        for (int i = 0; i < _casts.Count; i++)
        {
            _casts[i].Alpha = EarlierCastAlpha;
            if (_casts[i] != cast && _casts[i].Visible)
                _casts[i].GiveWay();
        }

        cast.Alpha = 1;
        cast.Show();
    }

    internal void Reload() => Wait.LoadHalf(_kind.Record.Cooltime);

    internal void CutWait(double percent) => Wait.Delay -= Wait.Delay / 100 * percent;

    /// <summary>True when its wait ran out.</summary>
    internal bool Step(BuffSpell unlimited, BuffSpell windInfusion)
    {
        if (!Wait.Step())
            return false;

        if (_kind.Record.IsOwned)
            Cast();
        if (unlimited.On)
            CutWait(unlimited.Option);

        // Never two quick recasts in a row.
        _isRecasting = windInfusion.On && Data.Random.Chance(windInfusion.Option) && !_isRecasting;
        if (_isRecasting)
            Wait.Delay = QuickRecastSeconds;
        return true;
    }
}
