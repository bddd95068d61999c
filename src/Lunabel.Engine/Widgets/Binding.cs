namespace Lunabel.Engine.Widgets;

/// <summary>Bindings that do their costly part only when what they read has changed.</summary>
public static class Binding
{
    /// <summary>A text that reads alike until the texts may read otherwise, as after a change of language: written once for each.</summary>
    public static Func<string> InEachLanguage(Func<string> make) => OnChange(static () => 0, _ => make());

    /// <summary>
    /// Reads the source each time, as any binding, and makes the value from it anew only when the source differs from the last
    /// time or the texts may read otherwise (<see cref="Text.Localizer.Version"/>): for a text that is costly to write, as a
    /// formatted amount, whose source is cheap to read.
    /// </summary>
    public static Func<TValue> OnChange<TSource, TValue>(Func<TSource> source, Func<TSource, TValue> make)
    {
        var localizer = GameLoop.Current.Localizer;
        var (made, last, version, isMade) = (default(TValue)!, default(TSource)!, 0L, false);
        return () =>
        {
            var now = source();
            if (!isMade || version != localizer.Version || !EqualityComparer<TSource>.Default.Equals(now, last))
                (made, last, version, isMade) = (make(now), now, localizer.Version, true);
            return made;
        };
    }
}
