using Lunabel.Core.Requests;

namespace Lunabel.Server.Frame;

/// <param name="Reads">It is first tried beside other requests, and takes the turn of the writes only if it must write after all.</param>
/// <param name="Prepare">Work on the values alone, done before the turn of
/// the writes; the handler finds it in <see cref="Call.Prepared"/>.</param>
/// <param name="Look">
/// Work that reads the database beside other requests, done before the turn of the writes; the handler finds it in
/// <see cref="Call.Prepared"/>. What it read may have changed by then, so the handler checks what it relies on.
/// </param>
internal sealed record Route(
    Endpoint Endpoint,
    Func<Call, string> Handler,
    bool Reads,
    Func<IReadOnlyDictionary<string, string>, object>? Prepare = null,
    Func<Call, object?>? Look = null);
