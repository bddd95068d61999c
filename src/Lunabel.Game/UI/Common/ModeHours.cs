using Lunabel.Core.Requests;
using Lunabel.Game.Services;

namespace Lunabel.Game.UI.Common;

/// <summary>The server's hours of the timed modes: the world boss, the corps, the chaos gate and the monthly pass.</summary>
public static class ModeHours
{
    /// <summary>True while they are open; otherwise the player has been told why not.</summary>
    /// <param name="owner">The answer is dropped once it is hidden; without one it always comes.</param>
    public static async Task<bool> AreOpen(Node? owner = null)
    {
        var window = await (owner is null ? App.Server.Ask(MenuEndpoints.ModeWindow) : App.Server.Ask(owner, MenuEndpoints.ModeWindow));
        if (window.Failed)
            Toast(T(ServiceTexts.ConnectionFailed));
        else if (window.Is(StatusWord.No))
            Toast(T("ContentsUI/월드보스_사용가능시간"));
        return !window.Failed && !window.Is(StatusWord.No);
    }
}
