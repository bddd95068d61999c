using System.Text;
using Lunabel.Core.Store;

namespace Lunabel.Core.Save.Layout;

/// <summary>A position that the writer fills and the loader passes over.</summary>
internal sealed class Unread(Func<Data_MG, string> content) : Piece
{
    public override void Write(StringBuilder text, Data_MG data) => text.Append(content(data));

    public override void Read(ReadOnlyMemory<char> text, Loading loading)
    {
    }
}
