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

    /// <summary>The main-quest steps at which an arrow points to this button, each done behind it.</summary>
    public int[] GuideSteps { get; init; } = [];

    /// <summary>The name of the button's node.</summary>
    public abstract string Name { get; }

    public bool IsShut
    {
        get
        {
            // Asked by every button and dot of the panel before each picture: a loop, not a query.
            for (int i = 0; i < Gates.Count; i++)
            {
                if (!Gates[i].IsOpen())
                    return true;
            }

            return false;
        }
    }

    /// <summary>Nothing waits behind a gate that is shut.</summary>
    public virtual bool HasDot => DotWhen?.Invoke() == true && !IsShut;

    /// <summary>Points the button out also when the quest is held up by something behind it.</summary>
    public Func<bool>? PointedOutWhen { get; init; }

    /// <summary>While this holds, the ring stands on what must be pressed first, and not on this button.</summary>
    public Func<bool>? WaitsOnAnotherWhen { get; init; }

    /// <summary>Whether the quest leads here, wherever its ring stands meanwhile.</summary>
    public bool IsAsked => Data.MainQuestAsks(GuideSteps) || PointedOutWhen?.Invoke() == true;

    public virtual bool IsPointedOut => IsAsked && WaitsOnAnotherWhen?.Invoke() != true;

    /// <summary>True when every gate is open; otherwise it says why not.</summary>
    public bool Admits() => Gates.All(gate => gate.Admits());
}
