using Lunabel.Core.Quests;
using Lunabel.Game.Battle.Stages;
using Lunabel.Game.UI.Modes.Dungeon;

namespace Lunabel.Game.UI.Modes.Hub;

/// <summary>One mode of the hub: its picture, name and words, and either what it holds now or the stage that opens it.</summary>
internal sealed class ModeCard : ThemedButton
{
    // The name reaches into the card's padding at each side, so that a longer language's name keeps its type size.
    private const float NameReach = 6;

    private const float Gap = 4;

    // The dungeon's picture swings as far below its place as above: every name stands that far under its picture, level with
    // the others, so that the swing never reaches the dungeon's name. The pictures give up that room, which the words need.
    private static readonly Insets UnderThePicture = new(0, 0, 0, DungeonUI.PictureBob.Reach - Gap);
    private static readonly float PictureHeight = 104 - UnderThePicture.Bottom;

    /// <param name="status">What the server says of the player there, in place of the row's own line.</param>
    public ModeCard(ModeRow row, Action clicked, Func<string>? status = null) : base(clicked)
    {
        ShutLook = Theme.DullCard;
        var info = status ?? row.Info;
        (Name, Width, Height) = (row.Name, 276, 236);
        bool IsOpen() => Data.MaxStage >= row.OpensAt;
        BindLook = () => IsOpen() ? Theme.Card : Theme.DullCard;
        var picture = Bobs(row, new Picture(() => $"ModeCard_{row.Name}")
        {
            Height = PictureHeight,
            BindPaint = () => IsOpen() ? new ArtPaint() : Theme.Unowned,
        });
        picture.Margin = UnderThePicture;
        Add(new Column(
            picture,
            new Label(row.TitleKey, Theme.Heading.Centered) { Margin = new Insets(-NameReach, 0, -NameReach, 0) },
            new Label(row.ExplainKey, Theme.Note.Centered.Wrapped),
            // The words stand under the name on every card, and what the mode holds at the foot, with or without a line of it.
            new Widget { Grow = 1 },
            new Row(
                new Picture("Ui_Lock", 24),
                new Label(() => T("ContentsUI/컨텐츠_개방조건", StageNames.Short(row.OpensAt)), Theme.Body.In(Theme.Loss)))
            { Justify = Align.Center, Gap = 4, VisibleWhen = () => !IsOpen() },
            new Row(
                new Picture(row.InfoGoods?.Icon ?? "", 24) { Visible = row.InfoGoods is not null },
                new Label(() => info?.Invoke() ?? "", Theme.Body.Centered.In(Theme.Gold)))
            {
                Justify = Align.Center,
                Gap = 4,
                VisibleWhen = () => IsOpen() && (row.InfoShownWhen?.Invoke() ?? info is not null),
            })
        { Gap = Gap, Padding = 10 });
        Add(new HintGlow(() => Data.MainQuestAsks(row.GuideSteps)));
    }

    // The dungeon's picture bobs on the hub as on its door.
    private static Widget Bobs(ModeRow row, Picture picture) => row == ModeRows.Dungeon ? DungeonUI.Bobbed(picture) : picture;
}
