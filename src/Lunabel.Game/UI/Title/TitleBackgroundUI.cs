namespace Lunabel.Game.UI.Title;

/// <summary>The mage and her spirit on their way through the moonlit realm.</summary>
internal sealed class TitleBackgroundUI : Node
{
    private const string Robe = "1", Spirit = "Spirit1", Orb = "Orb/Orb14", Moon = "Title_Moon";
    private static readonly string[] Layers = ["Title_1", "Title_1_Peaks", "Title_2", "Title_3"];
    private const float OrbHeight = 128, FarWidthsPerSecond = 0.0125f;

    /// <summary>The orb swings 7 px above and below its height, each leg 1.43 s, on the game's time as the sky drifts.</summary>
    private static readonly Bob OrbBob = new(7, 1.43f) { BeginsMidSwing = true, OnGameTime = true };

    /// <summary>
    /// The moon stands still as the sky drifts past it, right of the logo and clear of its widest lettering as it shakes.
    /// </summary>
    private static readonly Vector2 MoonAt = new(480, 170);

    private readonly (TilingLayer Layer, float WidthsPerSecond)[] _layers;

    public TitleBackgroundUI()
    {
        // The far sky's stars lie behind the moon, its haze and peaks before it; the two drift as one picture.
        var sky = Layer(Layers[0]);
        Add(new Node { Position = MoonAt, Children = [new Picture(Moon)] });
        _layers =
            [(sky, FarWidthsPerSecond), (Layer(Layers[1]), FarWidthsPerSecond), (Layer(Layers[2]), 0.025f), (Layer(Layers[3]), 0.05f)];
        var party = Add(new Node { Position = new Vector2(-405, -312), Scale = new Vector2(1.2f) });
        party.Add(new Glow(() => Theme.Rim) { Side = 380, Y = 110 });
        party.Add(new Puppet(Robe, "Move"));
        party.Add(new Puppet(Spirit, "Move") { X = -130, Scale = new Vector2(0.8f) });
        var orb = new Picture(Orb, 84) { Children = [new ParticleEffect("Ui_Sparkle") { PlayOnShow = true }] };
        party.Add(new Bobbing(orb, OrbBob) { Position = new Vector2(108, OrbHeight) });
    }

    /// <summary>The figures and pictures that it draws, the figures first: it reads their rigs as it is made.</summary>
    public static IEnumerable<string> Art => [Robe, Spirit, .. Layers, Moon, Orb];

    protected override void OnFixedStep()
    {
        foreach (var (layer, widthsPerSecond) in _layers)
            layer.Offset = (layer.Offset + (widthsPerSecond * GameLoop.StepSeconds)) % 1;
    }

    private TilingLayer Layer(string picture) => Add(new TilingLayer { Picture = picture });
}
