using Lunabel.Core.Stats.Equipment;

namespace Lunabel.Game.UI.Common.Mage;

/// <summary>The orb that floats beside the mage. The element orb gathers a further tier of motes as it awakens.</summary>
public sealed class Orb_MG : Node
{
    private const int Tiers = 3;
    private const int AwakeningsPerTier = 15;
    private const float PictureScale = 0.68f;
    private const float BobPixels = 5;
    private const double BobSeconds = 2.2;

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
        canvas.Translate(0, BobPixels * (float)Math.Sin(Loop.RealTime / BobSeconds * Math.Tau));
        canvas.Scale(PictureScale);
        _art?.Draw(canvas, new ArtPaint { Alpha = alpha });
        canvas.Restore();
    }
}
