namespace Lunabel.Game.UI.Common.Controls;

/// <summary>Puts something on, and is green with a caption of its own while that is worn.</summary>
public sealed class WearButton : ActionButton
{
    public WearButton(Func<bool> isWorn, string captionKey, string wornKey, Action clicked)
        : base(() => T(isWorn() ? wornKey : captionKey), clicked) =>
        (Compact, BindLook) = (true, () => isWorn() ? Theme.ClaimButton : Theme.ActButton);
}
