using Lunabel.Core.Quests;

namespace Lunabel.Game.UI.Main.Menus;

/// <summary>What a button of the main panel looks like and when it may be used.</summary>
public abstract record MenuFace(string Icon, string CaptionKey)
{
    /// <summary>Tested in order; the first that is shut refuses the press.</summary>
    public IReadOnlyList<Gate> Gates { get; init; } = [];

    /// <summary>Null for a button that is always there.</summary>
    public Func<bool>? OfferedWhen { get; init; }

    public Func<bool>? DotWhen { get; init; }

    /// <summary>The main-quest steps that send the player to this button.</summary>
    public int[] GuideSteps { get; init; } = [];

    /// <summary>The name of the button's node.</summary>
    public abstract string Name { get; }

    public bool IsShut => Gates.Any(gate => !gate.IsOpen());

    /// <summary>Nothing waits behind a gate that is shut.</summary>
    public virtual bool HasDot => DotWhen?.Invoke() == true && !IsShut;

    public virtual bool IsPointedOut => Data.MainQuestAsks(GuideSteps);

    /// <summary>True when every gate is open; otherwise it says why not.</summary>
    public bool Admits() => Gates.All(gate => gate.Admits());
}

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

    /// <summary>False while the row leads only to the "not available yet" toast. Nothing then calls the player to it.</summary>
    public bool IsAvailable => Show != ScreenHost.NotAvailable;

    public override bool HasDot => IsAvailable && base.HasDot;

    public override bool IsPointedOut => IsAvailable && base.IsPointedOut;
}
