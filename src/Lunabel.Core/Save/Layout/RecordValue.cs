using System.Text;
using Lunabel.Core.Requests;
using Lunabel.Core.Store;

namespace Lunabel.Core.Save.Layout;

/// <summary>One saved value of one record.</summary>
internal sealed class RecordValue<TRecord>(Func<Data_MG, TRecord> record, Column<TRecord> column) : Piece
{
    public override void Write(StringBuilder text, Data_MG data) => text.Append(WireText.Of(column.Get(record(data))));

    public override void Read(ReadOnlyMemory<char> text, Loading loading) =>
        column.Set(record(loading.Data), Value.Parse<int>(text.Span, $"A value of {typeof(TRecord).Name}"));
}
