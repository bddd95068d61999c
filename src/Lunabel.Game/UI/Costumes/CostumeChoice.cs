using Lunabel.Core.Costumes;

namespace Lunabel.Game.UI.Costumes;

/// <summary>The costume that the screen describes, whichever list it is in; a turn of the tabs keeps it.</summary>
internal sealed class CostumeChoice(CostumeEntry first)
{
    public CostumeEntry Chosen { get; private set; } = first;

    /// <summary>A tapped card's costume, and each showing's worn one.</summary>
    public void Choose(CostumeEntry entry) => Chosen = entry;
}
