namespace Lunabel.Game.UI.Settings;

/// <summary>Lives on the main panel, and opens the review prompt when the player comes back to it past another hundred levels.</summary>
public sealed class ReviewInvitation : Node
{
    /// <summary>Also the count of a player who has reviewed.</summary>
    public const int MostPrompts = 5;

    private const int LevelsBetweenPrompts = 100, FirstShowing = 3;
    private const float Delay = 0.3f;

    // The panel shows again after every result that opened over it.
    private readonly Action _invite;
    private int _showings;

    // The panel shows again as the prompt closes; asking at once would answer "later" with the next prompt.
    private int _promptedAtShowing = -1;

    public ReviewInvitation() => _invite = Review_Active;

    protected override void OnShow()
    {
        if (++_showings != _promptedAtShowing + 1)
            After(Delay, _invite);
    }

    private void Review_Active()
    {
        bool due = Data.ReviewCount < MostPrompts && Data.Chr_Grade >= (Data.ReviewCount + 1) * LevelsBetweenPrompts;
        if (!due || _showings < FirstShowing || Data.Ui_Open || !ReveiwUI.HasSomewhereToReview)
            return;

        Play(UiSound.ButtonClick);
        _promptedAtShowing = _showings;
        App.Main.Screens.Open<ReveiwUI>();
    }
}
