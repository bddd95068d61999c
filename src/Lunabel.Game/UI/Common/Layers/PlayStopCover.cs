/*
 * Blocks play behind a warning frame while Data.GamePlayStop is true. The text callbacks read the
 * SaveChain: without a StopText they show the save-failure wording and a notice, with one that
 * text and a quit button. Nothing the player presses closes it; the flag must clear.
 */
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Common.Layers;

/// <summary>Covers the game, the power-save screen included, while saving fails or after the server has stopped the account.</summary>
public sealed class PlayStopCover : Panel
{
    public PlayStopCover(SaveChain saves) : base(Theme.Cover)
    {
        (Visible, TakesPointer, VisibleWhen) = (false, true, () => Data.GamePlayStop);
        bool Ended() => saves.StopText is not null;
        string Reason() => T(saves.StopText ?? ServiceTexts.SaveFailed, saves.PausedAttempts);

        Add(Frame.Warning(
            () => T(Ended() ? "PopUI/계정중단_제목" : "PopUI/저장중단_제목"),
            Reason,
            closable: false,
            new Label("PopUI/저장중단_안내", Theme.Caption.Centered) { VisibleWhen = () => !Ended() },
            new ActionButton("PopUI/계정중단_종료", Loop.Services.Host.Quit) { VisibleWhen = Ended }));
    }

    /// <summary>
    /// Siblings added since the last showing would otherwise stand in front of it.
    /// </summary>
    protected override void OnShow() => BringToFront();

    protected override bool OnBack() => true;
}
