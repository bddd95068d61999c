namespace Lunabel.Game.UI.Main.Menus;

/// <summary>One opener of the main panel.</summary>
/// <param name="Show">Switches to the screen, once gates, lock and check have let the press through.</param>
public sealed record MenuEntry(Menu Menu, string Icon, string CaptionKey, Action Show) : MenuFace(Icon, CaptionKey)
{
    /// <summary>Presses are dropped until it has released; an accepted press restarts it.</summary>
    public Func<MenuLock>? Lock { get; init; }

    /// <summary>Asks the server first, and is true when the screen may open. It tells the player of any refusal itself.</summary>
    public Func<Task<bool>>? Check { get; init; }

    /// <summary>Seconds after an accepted press in which further ones are dropped.</summary>
    public float RestSeconds { get; init; }

    public override string Name => $"Menu.{Menu}";
}
