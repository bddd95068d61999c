/*
 * Records each lifecycle call that the engine makes on a node as a "name event" line in a list
 * that the test owns, so the order across several probes can be compared.
 */
using Lunabel.Engine.Scenes;

namespace Lunabel.Engine.Tests.Scenes;

/// <summary>Writes each of its steps into a shared diary.</summary>
internal sealed class Probe(string name, List<string> diary) : Node
{
    public Action? Stepped { get; init; }

    public Action<Node>? Shown { get; init; }

    public Action<Node>? Hidden { get; init; }

    protected override void OnShow()
    {
        // The entry goes in before the callback runs, so whatever the callback sets off is written
        // after it.
        diary.Add($"{name} show");
        Shown?.Invoke(this);
    }

    protected override void OnHide()
    {
        diary.Add($"{name} hide");
        Hidden?.Invoke(this);
    }

    protected override void OnDestroy() => diary.Add($"{name} end");

    protected override void OnStart() => diary.Add($"{name} start");

    protected override void OnFrame(float realSeconds) => diary.Add($"{name} frame");

    protected override void OnFixedStep()
    {
        diary.Add($"{name} step");
        Stepped?.Invoke();
    }
}
