namespace Lunabel.Game.UI.Common.Layers;

/// <summary>
/// A layer over a screen. Make one for each opening: it ends when it closes, or when the screen under it does. A popup that opens
/// again and again, as a run's result, may be <see cref="Kept"/> instead.
/// </summary>
public class Popup : Layer
{
    private bool _ended;
    private ScreenHost? _blurred;

    public Popup(params IEnumerable<Node> content) => AddRange(content);

    /// <summary>Runs once, however the popup ended.</summary>
    public Action? Closed { get; init; }

    /// <summary>
    /// Built once and opened again and again over the same layer, filled anew by its owner before each opening: its end hides it
    /// and ends its calls, and leaves it whole for the next.
    /// </summary>
    protected bool Kept { get; init; }

    /// <summary>A titled text to read, with a close button.</summary>
    public static Popup Help(Func<string> title, Func<string> text) => new(new Frame(title)
    {
        Width = 720,
        Body = new Panel(Theme.Well, new ScrollView(new Label(text, Theme.Prose) { Anchor = Anchor.TopEdge })
        {
            GrowsUpTo = 480,
        })
        { Padding = 20 },
    });

    /// <summary>Opens over the screen that <paramref name="from"/> is part of or, outside any, over its whole interface.</summary>
    public void Open(Node from)
    {
        var over = from as Screen ?? from.Ancestor<Screen>() ?? (Widget?)(from as UiRoot ?? from.Ancestor<UiRoot>()) ?? App.Overlay;
        if (Parent is not null && (!Kept || Parent != over))
            throw new InvalidOperationException($"{this} opens once, or again over the same layer.");

        // Every popup has one backdrop, a screen's: dimmed, and over the battle blurred without the main panel.
        (_ended, _blurred) = (false, null);
        if (over is not Screen && Loop.Scene == App.Main)
            (_blurred = App.Main.Screens).PopupOpened();
        if (Parent is null)
            over.Add(this);
        Appear();
    }

    public sealed override void Close() => Hide();

    /// <summary>Sealed, so that no popup forgets to end; see <see cref="OnClosed"/>.</summary>
    protected sealed override void OnHide()
    {
        if (_ended)
            return;

        _ended = true;
        Visible = false;
        _blurred?.PopupClosed();
        OnClosed();
        Closed?.Invoke();
        if (Kept)
        {
            CancelCalls();
            return;
        }

        // Not at once: the parent may be in the middle of hiding its children.
        App.Lifetime.Run(async () =>
        {
            await App.Lifetime.NextFrame();
            Destroy();
        });
    }

    protected virtual void OnClosed() { }
}
