namespace Lunabel.Core.Store;

public sealed partial class Data_MG
{
    /// <summary>
    /// Counts the changes of what the stats are derived from: each refresh of the stats, before and after it, and each change
    /// made without one (<see cref="NoteChange"/>). A figure kept in <see cref="Figures"/> holds while the count stands.
    /// </summary>
    public long Changes { get; private set; }

    public KeptFigures Figures => field ??= new KeptFigures(this);

    /// <summary>For a change of a stat's source that no refresh of the stats follows.</summary>
    public void NoteChange() => Changes++;
}
