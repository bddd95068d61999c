/*
 * Asks the player for a review and keeps the count that ReviewInvitation reads before it opens
 * this screen. Each showing adds one to the count, while a review followed through sets it to the
 * maximum, which ends the invitations.
 */
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Settings;

/// <summary>The guide asks for a review.</summary>
public sealed class ReveiwUI : Screen
{
    private const int Stars = 5;

    public ReveiwUI() => Add(GuideTalk.Window(
        "PopUI/리뷰_말풍선",
        new Panel(Theme.Well, new Column(
            new Row(Enumerable.Range(0, Stars).Select(_ => new Picture("Ui_Star", 64))) { Justify = Align.Center },
            new Label("PopUI/리뷰_리뷰문구", Theme.Prose.Centered))
        { Justify = Align.Center, Gap = 12 })
        { Grow = 1, Padding = 16 },
        new Row(
            new ActionButton("PopUI/리뷰_나중에", Close) { Look = Theme.PlainButton, Grow = 1, Height = 60 },
            new ActionButton("PopUI/리뷰_리뷰하기") { Request = ReviewUUI_Store_Click, Grow = 1, Height = 60 })
        { Gap = 12 }));

    /// <summary>The global edition reviews at the publisher's address; without one there is nothing to ask for.</summary>
    public static bool HasSomewhereToReview => Data.IsKoreanEdition || App.Service.GetUpdateUrl() != "";

    protected override void OnShow()
    {
        Play(UiSound.Inapp);
        // Counted on showing, so "later" also uses up a prompt: with a count of 1, the next is due
        // at level 200, not 100.
        Data.Plus(Key.ReviewCount, 1);
    }

    private async Task ReviewUUI_Store_Click()
    {
        // The global edition opens its address and goes straight on; the Korean one waits, and a
        // failed launch leaves the prompt open and the count as it was.
        if (!Data.IsKoreanEdition)
            Links.Open(App.Service.GetUpdateUrl());
        else if (!await App.Review.Launch())
            return;

        Data.Change(Key.ReviewCount, ReviewInvitation.MostPrompts);
        Data.DataSave(SaveType.Grant);
        Close();
    }
}
