namespace Lunabel.Game.UI.Common.Layers;

/// <summary>
/// A layer over a screen. Make one for each opening: it ends when it closes, or when the screen under it does. A popup that opens
/// again and again, as a run's result, may be <see cref="Kept"/> instead.
/// </summary>
/// <remarks>
/// A popup that <see cref="CameByItself"/>, as a run's result over the screen that the player has open, stands beneath the
/// popups that the player opens: one opened from a screen while such a popup stands over it opens in front of both, tethered
/// to its screen, and one that comes by itself later comes in behind those already open, or a press that opened a help or a
/// purchase would seem to do nothing until the result went.
/// </remarks>
public class Popup : Layer
{
    private bool _ended;
    private ScreenHost? _blurred;

    // Where it was opened from a screen and stands in front of what came by itself over that screen, rather than within it.
    private Tether? _tether;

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

    /// <summary>
    /// It came by itself rather than as the answer to a press, as a run's result does: the popups that the player opens stand
    /// in front of it.
    /// </summary>
    protected virtual bool CameByItself => false;

    /// <summary>The screen that it opened over, also where it stands in front of that screen rather than within it.</summary>
    public Screen? OpenedOver => _tether?.Screen ?? Ancestor<Screen>();

    /// <summary>Opens over the screen that <paramref name="from"/> is part of or, outside any, over its whole interface.</summary>
    public void Open(Node from)
    {
        var lifted = (from as Popup ?? from.Ancestor<Popup>())?._tether;
        var screen = from as Screen ?? from.Ancestor<Screen>() ?? lifted?.Screen;
        // Outside any screen, as the welcome-back or a popup over the field, it must be answered: in front of a result too.
        var over = (screen is null ? StandsByItself() : screen.IsShown && (lifted is not null || StandsByItself()))
            ? App.Overlay
            : screen ?? (Widget?)(from as UiRoot ?? from.Ancestor<UiRoot>()) ?? App.Overlay;
        if (Parent is not null && (!Kept || Parent != over))
            throw new InvalidOperationException($"{this} opens once, or again over the same layer.");

        // Every popup has one backdrop, a screen's: dimmed, and over the battle blurred without the main panel.
        (_ended, _blurred) = (false, null);
        if (screen is null && Loop.Scene == App.Main)
            (_blurred = App.Main.Screens).PopupOpened();
        if (Parent is null)
            over.Add(this);
        if (over != screen && screen is not null)
            _tether = screen.Add(new Tether(this, screen));
        Appear();
        if (CameByItself)
            GiveWay(LiftOpened());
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
        _tether?.Destroy();
        _tether = null;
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

    // Whether a popup that came by itself stands in front of every screen, as a result over the one the player has open.
    private static bool StandsByItself()
    {
        var front = App.Overlay.Children;
        for (int i = 0; i < front.Count; i++)
        {
            if (front[i] is Popup { IsShown: true, CameByItself: true })
                return true;
        }

        return false;
    }

    // Brings the popups that the player has open within the screen, or over the whole interface, in front of this one, which
    // came by itself into the front layer: one being read as it came stays readable and pressable. Those of the screen stay
    // tethered to it. It runs once this one has shown, so that what it cleared away, as the settings, is gone with what stood
    // in front of it. Returns how many were brought.
    private int LiftOpened()
    {
        if (Parent != App.Overlay || Loop.Scene != App.Main)
            return 0;

        var screens = App.Main.Screens;
        int lifted = screens.Current is { IsShown: true } screen ? Lift(screen, screen) : 0;
        return lifted + (screens.Parent is { } whole ? Lift(whole, null) : 0);
    }

    // Back to front, so that they keep their order in front of this one.
    private static int Lift(Node from, Screen? screen)
    {
        int lifted = 0;
        for (int i = 0; i < from.Children.Count;)
        {
            if (from.Children[i] is Popup { IsShown: true, CameByItself: false } opened)
            {
                opened.MoveUnder(App.Overlay);
                if (screen is not null)
                    opened._tether ??= screen.Add(new Tether(opened, screen));
                lifted++;
            }
            else
            {
                i++;
            }
        }

        return lifted;
    }

    // Behind the popups that the player has open beside it, in the order that they opened; those just brought from beneath,
    // the last <paramref name="lifted"/> layers, stand behind those that were in front already, such as the purchase box.
    private void GiveWay(int lifted = 0)
    {
        if (Parent is not { } over)
            return;

        // Each of the layers there is looked at once: one brought to the front leaves its place to the next.
        var layers = over.Children;
        for (int i = 0, left = layers.Count - lifted; left > 0; left--)
        {
            if (layers[i] is Popup { IsShown: true, CameByItself: false } opened && opened != this)
                opened.BringToFront();
            else
                i++;
        }

        // A request that holds the window holds the popups given way too.
        if (App.Cover is { IsShown: true } cover && cover.Parent == over)
            cover.BringToFront();
    }

    /// <summary>Ends the popup as the screen that it stands in front of goes, as it would end within that screen.</summary>
    private sealed class Tether(Popup popup, Screen screen) : Node
    {
        public Screen Screen => screen;

        protected override void OnHide() => popup.Close();
    }
}
