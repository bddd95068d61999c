using Lunabel.Engine.Drawing.Rasters;

namespace Lunabel.Engine.Drawing;

/// <summary>What is made of SVG, once, by whichever thread comes first. A fault is kept, and thrown where it is drawn.</summary>
internal sealed class Parsed<T>(Func<T> parse) where T : class
{
    private readonly Lazy<T> _value = new(parse);
    private Task? _job;

    public T Value => _value.Value;

    /// <summary>Null while it is not ready within the <see cref="FrameBudget"/>.</summary>
    public T? InTime =>
        _value.IsValueCreated || FrameBudget.Current is not { } budget || budget.Await(_job ??= ParseOn(ArtWorkers.Parser)) ? Value : null;

    public Task ParseOn(TaskFactory worker) => worker.StartNew(() => Value);
}
