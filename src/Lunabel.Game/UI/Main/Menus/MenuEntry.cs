using Lunabel.Game.UI.Common.Layers;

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

    /// <inheritdoc cref="MenuEntry(Menu, string, string, Action)" path="/param[@name='Show']"/>
    public Action Show { get; init => (field, IsAvailable) = (value, Leads(value)); } = Show;

    /// <summary>False while the row leads only to the "not available yet" toast. Nothing then calls the player to it.</summary>
    /// <remarks>
    /// Taken when the row is made: the dots and arrows ask it at every refresh of the bindings, and telling two delegates of
    /// static methods apart looks up their methods.
    /// </remarks>
    public bool IsAvailable { get; private init; } = Leads(Show);

    public override bool HasDot => IsAvailable && base.HasDot;

    public override bool IsPointedOut => IsAvailable && base.IsPointedOut;

    private static bool Leads(Action show) => show != ScreenHost.NotAvailable;
}
