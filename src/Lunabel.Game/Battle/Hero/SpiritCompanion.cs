/*
 * Shows the spirit at a fixed place beside the mage. Aura and puppet hang on one body node, so
 * walking lifts both while shadow and name stay where they are. The name follows the store through
 * its label, but visibility, aura size and costume are read only in SpiritActive, which has to run
 * again after they change.
 */
using Lunabel.Game.UI.Common.Mage;

namespace Lunabel.Game.Battle.Hero;

/// <summary>The spirit that follows the mage, with its aura and its name.</summary>
internal sealed class SpiritCompanion : Node
{
    private const float Size = 0.8f;
    private const float FlightHeight = 0.22f;
    private const float RiseSeconds = 0.5f;

    private static readonly Vector2 Place = new(-8.2f, -3.25f);

    private readonly Node _body;
    private readonly ParticleEffect _aura;
    private readonly Puppet _puppet;

    // Its look's name is written again only as it changes its costume, not before every picture.
    private readonly Func<string> _look = Binding.OnChange(() => Data.SpiritSelectCos, costume => $"Spirit{costume}");

    public SpiritCompanion()
    {
        Position = Place;
        Add(new GroundShadow(52));
        _body = Add(new Node { Scale = new Vector2(Size) });
        _aura = _body.Add(new ParticleEffect("SpiritTrans_Effect") { PlayOnShow = true, Y = 0.6f });
        _puppet = _body.Add(new Puppet("", "Idle"));
        Add(new Label(() => Data.SpiritName, Theme.Small.Centered.Outlined.Verbatim)
        {
            Y = -0.24f,
            VisibleWhen = () => !Data.UIHideMode,
        });
    }

    public bool FacesBack
    {
        set => _puppet.Flipped = value;
    }

    public bool Walks
    {
        set
        {
            _puppet.Play(value ? "Move" : "Idle");
            // Half a second takes the body up to 0.22 or back down to 0.
            _body.MoveTo(new Vector2(0, value ? FlightHeight : 0), RiseSeconds, value ? Ease.InQuad : Ease.OutQuad);
        }
    }

    public void SpiritActive()
    {
        Visible = Data.MaxStage >= FirstStage.Spirit && Data.SpiritGrade >= 1;
        // The aura is gone at 0, has twice the effect size at 50, and stops growing at 100 with
        // three times the size.
        _aura.SetScale(Data.SpiritTrans >= 1 ? (1 + (Math.Min(Data.SpiritTrans, 100) * 0.02f)) * Data.SpiritEffectSize : 0);
        _puppet.Look = _look();
    }
}
