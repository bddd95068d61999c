using System.Text.RegularExpressions;
using Lunabel.Core.Requests;
using Lunabel.Engine;
using Lunabel.Engine.Platform;

namespace Lunabel.Rig.Stress;

/// <summary>Stands between the game and its server. It notes what the server should never say, and can delay, drop and garble.</summary>
internal sealed partial class WatchedLine
{
    private const int Ok = 200, BadGateway = 502;

    /// <summary>Outlasts most requests' time-outs.</summary>
    private const float LongestDelay = 15;

    private static readonly string[] Nonsense = ["", " ", "0", "-1", "null", "<html>Sign in to this network</html>", "{}", "◈◇★●◎"];
    private static readonly string[] BadNumbers = ["", "x", "0", "-7", "13", "1.5", "2147483647", "99999999999999999999", "1E999", "nan"];

    private static readonly string[] Words =
    [
        StatusWord.Pass, StatusWord.OK, StatusWord.No, StatusWord.KeyError, StatusWord.Ver_No,
        StatusWord.Checking, StatusWord.Ban, SaveEndpoints.Double, SaveEndpoints.KeyDouble,
    ];

    private readonly Driver _driver;
    private readonly RandomStream _random;
    private string? _serverFault;

    public WatchedLine(Driver driver, ulong seed)
    {
        (_driver, _random) = (driver, new RandomStream(seed));
        driver.Transport.Intercept = Carry;
    }

    /// <summary>The share of requests that go wrong, from 0 to 1.</summary>
    public double FaultRate { get; set; }

    /// <summary>Told of each request that went wrong.</summary>
    public Action<string>? Spoiled { get; init; }

    /// <summary>
    /// The account id that the game last asked to delete, whether or not the request or its answer arrived; null once cleared.
    /// </summary>
    public string? DeletionAsked { get; set; }

    /// <summary>Kept until now because the game may never await the request, and so would swallow the exception.</summary>
    public void Check() => FaultFoundException.Unless(_serverFault is null, () => _serverFault!);

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();

    private static string PathOf(HttpCall call) => new Uri(call.Url).AbsolutePath;

    private async Task<HttpAnswer> Carry(HttpCall call)
    {
        if (PathOf(call).EndsWith($"/{SettingEndpoints.Delete.Path}", StringComparison.Ordinal))
            DeletionAsked = _driver.Data.UID;
        if (_random.NextDouble() >= FaultRate)
            return Deliver(call);

        var fault = _random.OneOf(Enum.GetValues<Fault>());
        var answer = fault switch
        {
            Fault.RequestLost => HttpAnswer.ConnectionError,
            Fault.Garbled => new HttpAnswer(Ok, Garble(Deliver(call).Text)),
            Fault.AnswerLost => Deliver(call) with { Status = _random.OneOf(0, BadGateway) },
            _ => Deliver(call),
        };
        Spoiled?.Invoke($"{PathOf(call)}: {fault} \"{answer.Text[..Math.Min(answer.Text.Length, 80)]}\"");
        if (fault == Fault.Late || _random.OneIn(4))
            await _driver.Game.Lifetime.RealSeconds(_random.Range(0, _random.OneOf(1, LongestDelay)));
        return answer;
    }

    private HttpAnswer Deliver(HttpCall call)
    {
        try
        {
            var answer = _driver.Transport.Deliver(call);
            if (!answer.IsSuccess || answer.Text is StatusWord.KeyError or SaveEndpoints.NoReciveData)
                _serverFault ??= $"The server answered {answer.Status} \"{answer.Text}\" to {call.Url}";
            return answer;
        }
        catch (Exception failure)
        {
            _serverFault ??= $"The server failed on {call.Url}: {failure}";
            return HttpAnswer.ConnectionError;
        }
    }

    private string Garble(string text)
    {
        int cut = _random.Range(0, text.Length);
        return _random.Range(0, 8) switch
        {
            0 => text[..cut],
            1 => text.Insert(cut, _random.OneOf(Nonsense)),
            2 => text + text,
            3 => _random.OneOf(Nonsense),
            4 => _random.OneOf(Words),
            _ => Number().Replace(text, _ => _random.OneOf(BadNumbers), count: 1, startat: cut),
        };
    }

    private enum Fault
    {
        RequestLost,
        AnswerLost,
        Late,
        Garbled,
    }
}
