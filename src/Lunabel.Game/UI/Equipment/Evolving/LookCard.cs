using Lunabel.Game.UI.Common.Mage;

namespace Lunabel.Game.UI.Equipment.Evolving;

/// <summary>The look that a stage brings, with buttons that put it on the orb or the robe and take it off again.</summary>
internal sealed class LookCard : Widget
{
    private readonly int _look;
    private readonly Func<bool> _isHeld;

    /// <param name="levels">The cards of its list, whose rows stand level.</param>
    /// <param name="note">Stands over the buttons once the stage is held.</param>
    public LookCard(EvolvingTab tab, int stage, int look, LevelledRows levels, Widget? note = null)
    {
        _look = look;
        bool IsHeld() => tab.System.Stage >= stage;
        _isHeld = IsHeld;
        var dressed = default(MageLook).Dressed(look);
        var slot = new ItemSlot(() => dressed.Figure)
        {
            LockedWhen = () => !IsHeld(),
            Count = () => tab.StageNumber(stage),
            GlowColor = () => Theme.Sky,
        };
        var buttons = new Row { VisibleWhen = IsHeld };
        if (!dressed.IsSoul)
        {
            slot.Add(new Picture(dressed.OrbPicture, 72)
            {
                Anchor = Anchor.TopRight,
                Margin = 6,
                BindPaint = () => IsHeld() ? default : Theme.Unowned,
            });
            buttons.Add(ButtonFor(Key.Chr_SelectOrbCosIndex, "PopUI/에테르_오브외형착용", "PopUI/에테르_오브외형해제"));
        }

        buttons.Add(ButtonFor(Key.Chr_SelectRobeCosIndex, "PopUI/에테르_의상외형착용", "PopUI/에테르_의상외형해제"));
        var missing = new Label("PopUI/에테르_미획득", Theme.Caption.Centered.In(Theme.Faint)) { Height = 40, VisibleWhen = () => !IsHeld() };
        Node[] notes = note is null ? [] : [note];
        note?.VisibleWhen = IsHeld;
        Add(new ItemCard(slot, () => tab.StageName(stage), levels, [.. notes, buttons, missing])
        {
            ChosenWhen = () => IsOn(Key.Chr_SelectOrbCosIndex) || IsOn(Key.Chr_SelectRobeCosIndex),
        });
    }

    /// <summary>Whether the system has reached the stage that brings the look.</summary>
    public bool IsHeld => _isHeld();

    /// <summary>Cards in a grid that scrolls.</summary>
    public static ScrollView List(IEnumerable<LookCard> cards) =>
        new(new Grid(4, cards) { Anchor = Anchor.TopEdge, Margin = new Insets(0, 0, 10, 0) });

    private bool IsOn(IntKey wearer) => Data[wearer] == _look;

    private WearButton ButtonFor(IntKey wearer, string putOnKey, string takeOffKey) =>
        new(() => IsOn(wearer), putOnKey, takeOffKey, () => Toggle(wearer)) { Grow = 1 };

    private void Toggle(IntKey wearer)
    {
        Data.Change(wearer, IsOn(wearer) ? MageLook.ElementLook : _look);
        if (IsOn(wearer))
            Play(UiSound.WeaponActive);
    }
}
