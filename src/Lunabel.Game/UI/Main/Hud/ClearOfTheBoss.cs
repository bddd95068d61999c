using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Main.Menus;

namespace Lunabel.Game.UI.Main.Hud;

/// <summary>
/// Keeps the block at the top of the field off the head of a mode's boss, so that its head reads: at the top centre while that
/// is clear of it, else against the player's block, else under the round buttons at the right, wherever it covers the least. It
/// stays where it is while that is clear, and while the boss walks, so that it does not follow the boss's every step and flinch;
/// while a button of its own is pressed, so that a press on the exit or a card is not lost as the block moves away under it; and
/// while the exit's message counts the presses, so that the next press finds the exit where the first one did. A mode's fight
/// that follows another mode's begins at the top centre, as the place kept from that other mode's boss says nothing of its own.
/// </summary>
internal sealed class ClearOfTheBoss(Game_MG battle, Widget block, Widget playerBlock, SideMenu sideMenu) : Node
{
    private const float Gap = 8;

    /// <summary>Of a boss's figure, the share from the top, and the share of its width about the middle, that a glance must find.</summary>
    private const float HeadHeight = 0.5f, HeadWidth = 0.6f;

    /// <summary>The share of a head that the block may cover where it stands, as the boss sways and flinches, before it moves.</summary>
    private const float Tolerated = 0.1f;

    private enum Spot
    {
        Centre,
        Left,
        Right,
    }

    private Spot _spot;

    /// <summary>The mode whose fight the kept place was judged in.</summary>
    private BattleMode? _mode;

    /// <summary>
    /// The figures that stand in a mode's fight, which its notices keep off as the block keeps off the bosses' heads: the bosses
    /// that stand, and the mage while one does.
    /// </summary>
    public static void Figures(Game_MG battle, List<SKRect> figures)
    {
        if (battle.Rules.IsLadder)
            return;

        foreach (var enemy in battle.Enemies)
        {
            if (enemy is { IsBoss: true, IsStanding: true } && enemy.Body.ScreenBounds is { IsEmpty: false } figure)
                figures.Add(figure);
        }

        if (figures.Count > 0 && battle.Chr.FigureBounds is { IsEmpty: false } mage)
            figures.Add(mage);
    }

    /// <remarks>
    /// The place beside a block is taken again at every refresh, not only as the block moves there: the round buttons grow as a
    /// card comes under them (a play-time gift that comes due), and the block under them goes down with them rather than under the
    /// card, whose place it reads as this picture lays it out. A tray open from those buttons over the block's width pushes it down
    /// as well while it is open, and the place under the buttons is judged where the tray leaves it: beside a tall boss, the block
    /// then stands where it covers the least of its head rather than go down over it until the tray folds.
    /// </remarks>
    protected override void OnRefresh()
    {
        // The field can go from one mode to the next unseen, behind the screens between them, with no refresh on the plain field.
        if (battle.Mode != _mode)
            (_mode, _spot) = (battle.Mode, Spot.Centre);

        var spot = battle.Rules.IsLadder || !block.IsShown ? Spot.Centre : Clearest();
        if (spot != _spot && !IsPressedWithin() && !IsBeingLeft())
            _spot = spot;

        (block.Anchor, block.Margin) = _spot switch
        {
            Spot.Left => (Anchor.TopLeft, new Insets(playerBlock.ScreenBounds.Width + Gap, 0, 0, 0)),
            Spot.Right => (Anchor.TopRight, new Insets(0, UnderTheMenu(block.ScreenBounds.Width) - SideMenuNow.Top, 0, 0)),
            _ => (Anchor.Top, default),
        };
    }

    /// <summary>The round buttons with what stands under them, as this picture lays them out.</summary>
    private SKRect SideMenuNow => sideMenu.ScreenBoundsNow();

    /// <summary>The top of a block of this width that stands at the right, under the round buttons and an open tray over it.</summary>
    private float UnderTheMenu(float width)
    {
        float right = (Viewport.Width / 2f) - MainUI.Rim;
        return sideMenu.BottomOver(right - width, right) + Gap;
    }

    private bool IsBeingLeft() => battle.Mode is ModeRun { ShowsHud: true, ExitStack: > 0, TellsExit: true };

    private bool IsPressedWithin()
    {
        for (Node? node = Loop.Input.Pressed; node is not null; node = node.Parent)
        {
            if (node == block)
                return true;
        }

        return false;
    }

    // A boss that walks in, or back after a push, is judged where it comes to stand.
    private Spot Clearest()
    {
        float covered = Covered(Place(_spot));
        if (covered <= Tolerated || battle.Enemies.Any(enemy => enemy.IsBoss && enemy.EnemyStatus == Enemy_Status.Move))
            return _spot;

        var best = _spot;
        foreach (var spot in Enum.GetValues<Spot>())
        {
            float there = Covered(Place(spot));
            if (there < covered)
                (best, covered) = (spot, there);
        }

        return best;
    }

    /// <summary>Where the block would stand, in pixels from the screen's centre, y down.</summary>
    private SKRect Place(Spot spot)
    {
        var now = block.ScreenBounds;
        float top = -(Viewport.Height / 2f) + MainUI.Rim, right = (Viewport.Width / 2f) - MainUI.Rim;
        return spot switch
        {
            Spot.Left => SKRect.Create(playerBlock.ScreenBounds.Right + Gap, top, now.Width, now.Height),
            Spot.Right => SKRect.Create(right - now.Width, UnderTheMenu(now.Width), now.Width, now.Height),
            _ => SKRect.Create(-now.Width / 2, top, now.Width, now.Height),
        };
    }

    /// <summary>How much of the bosses' heads that would cover: the largest share of one.</summary>
    private float Covered(SKRect place)
    {
        float covered = 0;
        foreach (var enemy in battle.Enemies)
        {
            if (!enemy.IsBoss || !enemy.EnemyActivate || enemy.Body.ScreenBounds is not { IsEmpty: false } figure)
                continue;

            float side = figure.Width * (1 - HeadWidth) / 2;
            var head = SKRect.Intersect(
                SKRect.Create(figure.Left + side, figure.Top, figure.Width * HeadWidth, figure.Height * HeadHeight),
                place);
            covered =
                Math.Max(covered, head.IsEmpty ? 0 : head.Width * head.Height / (figure.Width * HeadWidth * figure.Height * HeadHeight));
        }

        return covered;
    }
}
