namespace Lunabel.Game.UI.Common.Layers;

/// <summary>A screen or a popup: it fades in, dims and covers all behind it, and takes one press of the back key to close.</summary>
public abstract class Layer : Panel
{
    protected Layer() : base(Theme.Dim) => (Visible, TakesPointer) = (false, true);

    /// <summary>False while the player must stay, as during a request or an evolution.</summary>
    protected virtual bool CanDismiss => true;

    /// <summary>Where set, the back key and the close button answer with this in place of closing, as a result's OK does.</summary>
    protected Action? AnswersBack { get; init; }

    /// <summary>The player's way out: the close button and the back key.</summary>
    public void Dismiss()
    {
        if (AnswersBack is { } answer)
        {
            answer();
            return;
        }
        if (!CanDismiss)
            return;

        Play(UiSound.ButtonClick);
        Close();
    }

    public abstract void Close();

    /// <summary>The back key's first answer, before the way out: true where it stepped back inside, as from a shop to its gate.</summary>
    protected virtual bool StepsBack() => false;

    protected sealed override bool OnBack()
    {
        if (!StepsBack())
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
