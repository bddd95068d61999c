using System.Globalization;
using System.Text;
using Lunabel.Core.Store;

namespace Lunabel.Core.Save.Layout;

/// <summary>One saved value of one record.</summary>
internal sealed class RecordValue<TRecord>(Func<Data_MG, TRecord> record, Column<TRecord> column) : Piece
{
    // Named once for all the values of this kind, as a save reads thousands of them.
    private static readonly string Name = $"A value of {typeof(TRecord).Name}";

    public override void Write(StringBuilder text, Data_MG data) =>
        text.Append(CultureInfo.InvariantCulture, $"{column.Get(record(data))}");

    public override void Read(ReadOnlyMemory<char> text, Loading loading) =>
        column.Set(record(loading.Data), Value.Parse<int>(text.Span, Name));
}
