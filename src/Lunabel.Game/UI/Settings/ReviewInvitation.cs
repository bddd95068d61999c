using Lunabel.Game.UI.Common.Sound;

namespace Lunabel.Game.UI.Settings;

/// <summary>Lives on the main panel, and opens the review prompt when the player comes back to it past another hundred levels.</summary>
public sealed class ReviewInvitation : Node
{
    /// <summary>Also the count of a player who has reviewed.</summary>
    public const int MostPrompts = 5;

    private const int LevelsBetweenPrompts = 100, FirstShowing = 3;
    private const float Delay = 0.3f;

    private int _showings;

    protected override void OnShow()
    {
        _showings++;
        After(Delay, Review_Active);
    }

    private void Review_Active()
    {
        bool due = Data.ReviewCount < MostPrompts && Data.Chr_Grade >= (Data.ReviewCount + 1) * LevelsBetweenPrompts;
        if (!due || _showings < FirstShowing || Data.Ui_Open || !ReveiwUI.HasSomewhereToReview)
            return;

        Play(UiSound.ButtonClick);
        App.Main.Screens.Open<ReveiwUI>();
    }
}
