namespace Lunabel.Game.UI.Main.Menus;

/// <summary>A button of the main panel with its red dot and its guide rings. What it shows is given as its content.</summary>
public class MenuButton : ThemedButton
{
    public MenuButton(Menu menu, params IEnumerable<Node> content) : this(MenuTable.Of(menu), () => App.Main.Panel.Open(menu), content) =>
        LitWhen = TakesPress(menu);

    protected MenuButton(MenuFace face, Action clicked, IEnumerable<Node> content) : base(clicked, content)
    {
        (Name, VisibleWhen) = (face.Name, face.OfferedWhen);
        Add(new HintGlow(() => ShowsMarks && face.IsPointedOut));
        Dot = Add(new RedDot(() => ShowsMarks && face.HasDot));
    }

    protected RedDot Dot { get; }

    /// <summary>
    /// Grey while a press would be dropped as its screen is asked for or rests after a press; a lock that runs down shows on the
    /// picture instead.
    /// </summary>
    protected static Func<bool> TakesPress(Menu menu) => () => !App.Main.Panel.Openers.IsWaiting(menu);

    protected virtual bool ShowsMarks => true;

    /// <summary>A picture alone, for the lesser openers.</summary>
    public static MenuButton Small(Menu menu) => new(menu, new Picture(MenuTable.Of(menu).Icon) { Margin = 8 })
    {
        Look = Theme.Plate,
        Side = 44,
    };
}
