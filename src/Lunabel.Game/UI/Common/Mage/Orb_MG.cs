using Lunabel.Core.Stats.Equipment;

namespace Lunabel.Game.UI.Common.Mage;

/// <summary>The orb that floats beside the mage. The element orb gathers a further tier of motes as it awakens.</summary>
public sealed class Orb_MG : Node
{
    private const int Tiers = 3;
    private const int AwakeningsPerTier = 15;
    private const float PictureScale = 0.68f;

    /// <summary>
    /// It swings 5 px above and below where the poses put it, each leg 1.1 s, in its drawing alone, on the wall clock as it stands:
    /// every orb in sight swings as one.
    /// </summary>
    private static readonly Bob Floating = new(5, 1.1f) { BeginsMidSwing = true };

    private readonly ParticleEffect[] _tiers;
    private Artwork? _art;

    public Orb_MG() =>
        _tiers = [.. Enumerable.Range(1, Tiers).Select(_ => Add(new ParticleEffect("Part_Fire1") { PlayOnShow = true, Visible = false }))];

    public void OrbChange(in MageLook look)
    {
        Visible = !look.IsSoul;
        _art = Loop.FindArt(look.OrbPicture);
        for (int tier = 1; tier <= Tiers; tier++)
        {
            var motes = _tiers[tier - 1];
            motes.Visible = look.OrbElement != Element.None && look.ElementTrans >= tier * AwakeningsPerTier;
            if (motes.Visible)
                motes.EffectName = $"Part_{look.OrbElement}{tier}";
        }
    }

    protected override void Draw(SKCanvas canvas, float alpha)
    {
        canvas.Save();
        canvas.Translate(0, -Floating.Lift(Loop.RealTime));
        canvas.Scale(PictureScale);
        _art?.Draw(canvas, new ArtPaint { Alpha = alpha });
        canvas.Restore();
    }
}
