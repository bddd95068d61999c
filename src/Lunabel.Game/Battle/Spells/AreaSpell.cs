using Lunabel.Game.Battle.Enemies;

namespace Lunabel.Game.Battle.Spells;

/// <summary>A spell that lands on the nearest enemy and may open an area there, which strikes whoever is in it or walks into it.</summary>
internal abstract class AreaSpell : TouchingCast
{
    protected const float LandsAfter = 0.1f;
    protected const float ShakeSeconds = 0.25f;

    private readonly Candidates _candidates;
    private readonly float _activeTime;

    protected AreaSpell(EnemyPool enemies, SpellKind kind, float activeTime) : base(Vector2.Zero)
    {
        (_candidates, _activeTime) = (new Candidates(enemies), activeTime);
        Form = Body.Add(new SpellForm(kind));
    }

    protected SpellForm Form { get; }

    /// <summary>False to the end when no enemy was on the field as it was cast.</summary>
    protected bool HasLanded { get; private set; }

    /// <summary>Scales the picture and the area alike.</summary>
    protected abstract float Size { get; }

    protected virtual void OnLanded(Enemy_MG target) { }

    internal override void GiveWay() => Form.FadeAway();

    protected void OpenArea(float width) => (Box.Size, Box.Enabled) = (new Vector2(width, RoadHeight), true);

    protected override void Begin()
    {
        Box.Enabled = HasLanded = false;
        Body.X = 0;
        Form.Roll();
        SetScale(Size);
        _candidates.Gather();
    }

    protected override void Step()
    {
        if (Reaches(LandsAfter) && _candidates.Leftmost() is { } target)
            Land(target);
        else if (Reaches(_activeTime))
            Hide();
    }

    private void Land(Enemy_MG target)
    {
        HasLanded = true;

        // The area opens where the rules have its target; the burst is seen where its target is drawn.
        Position = target.Position;
        Body.X = target.DrawnShift / Scale.X;
        Form.ShowVisual();
        Form.ShowTransVisual();
        Form.PlaySound();
        OnLanded(target);
    }
}
