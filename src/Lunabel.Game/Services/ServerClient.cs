using System.Runtime.CompilerServices;
using Lunabel.Core.Requests;
using Lunabel.Engine.Platform;

namespace Lunabel.Game.Services;

/// <summary>Signs and sends the game's requests. It outlives every screen, so an answer arrives even if its screen has closed.</summary>
public sealed class ServerClient(LunabelGame game) : Node
{
    /// <summary>The wait between two tries of <see cref="Retried"/>.</summary>
    private const float RetrySeconds = 1;

    public Signer Signer { get; } = Signer.FromEnvironment;

    /// <param name="values">The values of the endpoint's open fields, in their order.</param>
    public Asked Ask(Endpoint endpoint, params ReadOnlySpan<WireValue> values) =>
        Exchange(this, endpoint.TimeoutSeconds, endpoint.Write(game.Data.Kest, Signer, values));

    /// <summary>For an answer that only a screen wants: the awaiting task ends when <paramref name="owner"/> is hidden.</summary>
    public Asked Ask(Node owner, Endpoint endpoint, params ReadOnlySpan<WireValue> values) =>
        Exchange(owner, endpoint.TimeoutSeconds, endpoint.Write(game.Data.Kest, Signer, values));

    /// <summary>Asks another service than the game server.</summary>
    public Asked AskAt(string address, Endpoint endpoint, params ReadOnlySpan<WireValue> values) =>
        Exchange(this, endpoint.TimeoutSeconds, endpoint.Write(address.TrimEnd('/'), Signer, values));

    /// <summary>
    /// Asks again a second apart while no answer comes, at most <paramref name="attempts"/> times in all; for a request that the
    /// server books once and answers alike when it comes again. The last answer is returned, failed if none came.
    /// </summary>
    /// <param name="ask">Asks once from <paramref name="state"/>; a static function, so that none is made for each request.</param>
    /// <remarks>A pooled task, as a mode's entry asks it for every run: await it once, where it is asked.</remarks>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    public async ValueTask<Answer> Retried<TState>(Func<TState, Asked> ask, TState state, int attempts)
    {
        var answer = await ask(state);
        for (int attempt = 1; attempt < attempts && answer.Failed; attempt++)
        {
            await game.Lifetime.RealSeconds(RetrySeconds);
            answer = await ask(state);
        }

        return answer;
    }

    /// <summary>Asks one of <see cref="GateEndpoints"/> and tells the player nothing.</summary>
    public Asked Gate(Endpoint gate) => Ask(gate, gate == GateEndpoints.Notice ? GateEndpoints.AnyVersion : game.Data.Version);

    /// <summary>Asks a gate; true on "Pass". Any other answer has been explained to the player.</summary>
    /// <param name="closedText">The key of the toast for a feature that is closed.</param>
    public async Task<bool> PassGate(Endpoint gate, string closedText)
    {
        var answer = await Gate(gate);
        if (answer.Is(StatusWord.No))
            Toast(T(closedText));
        else
            Explain(answer);
        return answer.Is(StatusWord.Pass);
    }

    /// <summary>Books an activity, for a caller that needs the answer.</summary>
    public Asked Log(ActivityType type1, WireValue type2, WireValue amount1, WireValue amount2) =>
        Exchange(this, LogEndpoints.Activity.TimeoutSeconds, Activity(type1, type2, amount1, amount2));

    /// <summary>Books an activity, whatever comes of it.</summary>
    public void Note(ActivityType type1, WireValue type2, WireValue amount1, double amount2 = 0) =>
        this.SendUnread(Call(LogEndpoints.Activity.TimeoutSeconds, Activity(type1, type2, amount1, amount2)));

    /// <summary>Books an activity that stands in any case, but tells the player of a failure.</summary>
    public void NoteOrExplain(ActivityType type1, WireValue type2, WireValue amount1, double amount2 = 0) =>
        Run(async () => Explain(await Log(type1, type2, amount1, amount2)));

    /// <summary>
    /// Reads the words of an answer that no refusal stopped; words it cannot read come of a broken exchange, and the player is
    /// told so.
    /// </summary>
    /// <returns>What <paramref name="read"/> made of the words; null once the failure has been told.</returns>
    public TRead? Read<TRead>(Answer answer, Func<string, TRead?> read)
        where TRead : class
    {
        if (answer.Text is { } text && read(text) is { } value)
            return value;

        Toast(T(ServiceTexts.ConnectionFailed));
        return null;
    }

    /// <summary>Deals with the failures that all endpoints share; true if the answer was one of them.</summary>
    public bool Explain(Answer answer) => Explain(answer, keep: false);

    /// <summary>
    /// As <see cref="Explain(Answer)"/>, for a request that the game makes by itself while the player may be away, as a repeating
    /// mode's next entry: under the power-save screen the word is kept and told as the player comes back.
    /// </summary>
    public bool ExplainOrKeep(Answer answer) => Explain(answer, keep: true);

    private bool Explain(Answer answer, bool keep)
    {
        if (answer.Is(StatusWord.Checking))
        {
            // The upload meets the same answer, and stops play with the notice.
            game.Data.DataSave();
            return true;
        }

        string? text = answer.Text switch
        {
            null => ServiceTexts.ConnectionFailed,
            StatusWord.KeyError => ServiceTexts.KeyError,
            StatusWord.Ver_No => ServiceTexts.Outdated,
            _ => null,
        };
        if (text is null)
            return false;

        if (keep)
            App.Toast.OpenOrKeep(T(text), ToastSeconds.Usual);
        else
            Toast(T(text));
        return true;
    }

    // The request is written at once, so that its values need not outlive the call. The send ends on the game's thread, among
    // the frame's waits, and the answer is read there at once rather than posted to the next frame.
    private static Asked Exchange(Node owner, int timeoutSeconds, WrittenRequest request) => new(owner.Send(Call(timeoutSeconds, request)));

    private static HttpCall Call(int timeoutSeconds, WrittenRequest request) =>
        HttpCall.Lent(request.Address, request.Length, WrittenRequest.Buffers, request.Form, TimeSpan.FromSeconds(timeoutSeconds));

    private WrittenRequest Activity(ActivityType type1, WireValue type2, WireValue amount1, WireValue amount2) =>
        LogEndpoints.Activity.Write(game.Data.Kest, Signer, [game.Data.UID, (int)type1, type2, amount1, amount2]);
}
