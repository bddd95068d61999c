/*
 * Shows a small scene for the chosen stage. The layers and puppets are made once in the
 * constructor without a look; OnRefresh then dresses them for the stage and ladder, while the
 * labels read the choice themselves. Draw clips the scene to the widget's rounded bounds.
 */
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.Stages;
using Lunabel.Game.Battle.View;
using Lunabel.Game.UI.Common.Mage;

namespace Lunabel.Game.UI.Modes.StageSelect;

/// <summary>A window on the chosen stage: its scenery and its monsters, under its number and name.</summary>
internal sealed class StageView : Widget
{
    /// <summary>
    /// Scales the whole scene, positions included: the mage's x of -320 ends up at -166.4 and the
    /// ground at -72.8.
    /// </summary>
    private const float Zoom = 0.52f;

    // In the scenery's own pixels, y up.
    private const float GroundY = -140, MageX = -320;
    /// <summary>
    /// OnRefresh pairs the monsters with these places by index, so _monsters has to be built from
    /// this same list in the same order.
    /// </summary>
    private static readonly (EnemyKind Kind, float X)[] Lineup = [(EnemyKind.Shot, 340), (EnemyKind.Tanker, 170), (EnemyKind.Rush, 0)];

    private readonly LadderChoice _choice;
    private readonly TilingLayer _far = new(), _middle = new(), _front = new();
    private readonly Puppet _mage = new("", "Idle") { Position = new Vector2(MageX, GroundY) };
    private readonly Puppet[] _monsters = [.. Lineup.Select(place => new Puppet("", "Move") { Position = new Vector2(place.X, GroundY) })];

    public StageView(LadderChoice choice)
    {
        _choice = choice;
        var scene = Add(new Node { Scale = new Vector2(Zoom) });
        scene.AddRange([_far, _middle, _front, _mage, .. _monsters]);
        var names = new Column(
            new Label(() => StageNames.Title(choice.Get_SelectStage, choice.Ladder), Theme.Headline.In(Theme.Gold).Centered),
            new Label(() => StageNames.AreaName(choice.Get_SelectStage, choice.Ladder), Theme.Body.Centered))
        { Gap = 0 };
        // Added beside the scene rather than into it, so Zoom does not shrink the text, and after
        // it, so the plate lies on top.
        Add(new Panel(Theme.Plate, names) { Anchor = Anchor.Top, Margin = 8, Padding = new Insets(20, 4, 20, 6) });
    }

    protected override void OnRefresh()
    {
        // The same number means different scenery on each ladder, so the ladder is asked along
        // with the stage, here and for the monsters below.
        int stage = _choice.Get_SelectStage;
        (_choice.IsDeep ? Scenery.OfDeepStage(stage) : Scenery.OfStage(stage)).Dress(_far, _middle, _front);
        _mage.Look = MageLook.Of(Data).Figure;
        foreach (var (index, monster) in _monsters.Index())
            monster.Look = $"{EnemyLooks.AreaOf(stage, _choice.Ladder)}_{Lineup[index].Kind}";
    }

    // The clip holds for the children, which are drawn next.
    protected override void Draw(SKCanvas canvas, float alpha)
    {
        using var window = new SKRoundRect(Bounds, Theme.Well.Radius);
        canvas.ClipRoundRect(window, antialias: true);
    }
}
