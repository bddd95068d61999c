/*
 * Gives TraitTree's reasons for refusing a purchase or reset; None permits it.
 */
namespace Lunabel.Core.Stats.Growth;

public enum TraitRefusal
{
    None,
    SiblingChosen,
    AtMaxLevel,
    AlreadyBegun,
    TooFewPoints,
    TooFewRubies,
    NothingSpent,
}
