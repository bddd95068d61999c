using Lunabel.Core.Costumes;

namespace Lunabel.Game.UI.Costumes;

/// <summary>The costume that the screen describes, whichever list it is in; a turn of the tabs keeps it.</summary>
internal sealed class CostumeChoice(CostumeEntry first)
{
    public CostumeEntry Chosen { get; private set; } = first;

    /// <summary>Raised when a card is tapped, also the chosen one again.</summary>
    public event Action? Chose;

    public void Choose(CostumeEntry entry)
    {
        Chosen = entry;
        Chose?.Invoke();
    }

    /// <summary>Chooses without a tap, as each showing does with the worn costume.</summary>
    public void Set(CostumeEntry entry) => Chosen = entry;
}
