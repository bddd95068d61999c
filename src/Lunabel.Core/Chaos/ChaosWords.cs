namespace Lunabel.Core.Chaos;

/// <summary>The chaos answers' own words, beside those that every endpoint shares.</summary>
public static class ChaosWords
{
    public const string Insert = "Insert", Max = "Max", Reset = "Reset", NotJoined = ChaosStanding.NotJoined;
}
