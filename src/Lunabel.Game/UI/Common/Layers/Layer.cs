using Lunabel.Game.UI.Common.Sound;

namespace Lunabel.Game.UI.Common.Layers;

/// <summary>A screen or a popup: it fades in, dims and covers all behind it, and takes one press of the back key to close.</summary>
public abstract class Layer : Panel
{
    protected Layer() : base(Theme.Dim) => (Visible, TakesPointer) = (false, true);

    /// <summary>False while the player must stay, as during a request or an evolution.</summary>
    protected virtual bool CanDismiss => true;

    /// <summary>The player's way out: the close button and the back key.</summary>
    public void Dismiss()
    {
        if (!CanDismiss)
            return;

        Play(UiSound.ButtonClick);
        Close();
    }

    public abstract void Close();

    protected sealed override bool OnBack()
    {
        Dismiss();
        return true;
    }

    private protected void Appear()
    {
        BringToFront();
        this.FadeIn();
        Show();
    }
}
