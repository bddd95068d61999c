using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Common.Layers;

/// <summary>Covers the game, the power-save screen included, while saving fails or after the server has stopped the account.</summary>
public sealed class PlayStopCover : Panel
{
    public PlayStopCover(SaveChain saves) : base(new BoxStyle(0xD8120C26))
    {
        (Visible, TakesPointer, VisibleWhen) = (false, true, () => Data.GamePlayStop);
        bool Ended() => saves.StopText is not null;
        string Reason() => T(saves.StopText ?? ServiceTexts.SaveFailed, saves.PausedAttempts);

        Add(new Frame(() => T(Ended() ? "PopUI/계정중단_제목" : "PopUI/저장중단_제목"))
        {
            Width = 620,
            Icon = "Ui_Warning",
            Closable = false,
            Body = new Column(
                new Panel(Theme.Well, new Label(Reason, Theme.Paragraph.Sized(19).Centered)) { Padding = 24 },
                new Label("PopUI/저장중단_안내", Theme.Caption.Centered) { VisibleWhen = () => !Ended() },
                new ActionButton("PopUI/계정중단_종료", Loop.Services.Host.Quit) { VisibleWhen = Ended })
            { Gap = 16 },
        });
    }

    protected override void OnShow() => BringToFront();

    protected override bool OnBack() => true;
}
