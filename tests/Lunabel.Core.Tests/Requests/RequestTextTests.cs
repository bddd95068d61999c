using System.Globalization;
using Lunabel.Core.Requests;

namespace Lunabel.Core.Tests.Requests;

/// <remarks>
/// Run alone: its counts of what a request makes hold only while no other test rents from the requests' pool, which a
/// request written beside them would empty for a moment.
/// </remarks>
[Collection(nameof(RequestBuffers))]
public sealed class RequestTextTests
{
    private const string Origin = "http://127.0.0.1:5000/Quellan/v1";

    private static readonly Signer Signing = new(name => name == "Other" ? "그 밖의 &상수" : null);
    private static readonly SigningKey Key = new("Log", "lg7Rt2&Xq 9");
    private static readonly SigningKey Other = new("Other", "unused");

    private static readonly DateTime Moment = new(2026, 12, 29, 7, 5, 3);

    // Templates of every shape the game sends: fixed fields, the signature placed or last, values signed as stored or escaped,
    // posted forms, and values of every kind that are spelled on the wire.
    public static TheoryData<string, SigningKey?, string, bool, bool, object[]> Requests => new()
    {
        { "Contents_Access.php?Type=11&Ver", Key, "Ver", false, false, [1234] },
        { "LogWrite.php?UID&Type1&Type2&Amount1&Amount2", Key, "Type1 Type2 Amount1 Amount2", false, false, ["u-1", 11, 3, 5000.25, 1e21] },
        { "Ranking.php?Type=3&Nickname&UID&Stage", Other, "Nickname UID Stage", false, false, ["루 &+#%", "a+b=c", 51L] },
        { "Summon.php?Type=2&Count&UID&Key&TicketMode", Key, "UID Type Count", true, false, [11, "ü★◆ ~'()*!", DayOfWeek.Friday] },
        { "Data_Check.php?UID", Key, "UID", true, false, ["😀 \uD800 /?"] },
        { "Chatting.php?Type=2&ChatNum&Key&ChatType", Key, "ChatNum", false, false, [-7, 0.1f] },
        { "Season.php?Type=4&From&Day&Scale", null, "", false, false, [Moment, DateOnly.FromDateTime(Moment), 3.3m] },
        { "Mail.php?Type=1", Key, "Type", false, false, [] },
        { "ErrorLogWrite.php?UID&Nick&Error", null, "", false, true, ["u-1", "닉 네임", new string('x', 5000) + "&=★"] },
        {
            "UserData_Upload.php?SaveType&UID&A&B&Key&RanKey1&RanKey2",
            Key,
            "A B RanKey1 RanKey2",
            false,
            true,
            [2, "u-1", "a★b◆c", true, 12, 99_999_998]
        },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void ARequestIsWrittenAsItAlwaysWasAndItsServerTakesItsSignature(
        string template, SigningKey? key, string signs, bool escaped, bool form, object[] values)
    {
        var endpoint = new Endpoint(template, key, signs) { SignsEscaped = escaped, IsForm = form };
        var earlier = EarlierFill(template, key, signs, escaped, form, values);

        WireValue[] given = [.. values.Select(WireValue.Of)];
        var request = endpoint.Fill(Origin, Signing, given);

        Assert.Equal(Origin + earlier.Address, request.Address);
        Assert.Equal(earlier.Form, request.Form);
        Assert.Equal(earlier.Address, endpoint.Fill(Signing, given).Address);
        Assert.True(endpoint.IsSigned(Signing, Received(request)));
        Assert.Equal(key is null, endpoint.IsSigned(new Signer(_ => "a stranger's constant"), Received(request)));
    }

    /// <summary>
    /// Written for sending, a request leaves nothing behind, whatever its values and however its numbers are handed over: its
    /// address lies in a pooled buffer, the text that <see cref="Endpoint.Fill(Signer, ReadOnlySpan{WireValue})"/> gives.
    /// </summary>
    [Fact]
    public void ARequestWrittenForSendingLeavesNothingBehind()
    {
        var endpoint = new Endpoint("LogWrite.php?UID&Type1&Type2&Amount1&Amount2", Key, "Type1 Type2 Amount1 Amount2");
        WireValue[] values = ["u-12345", 11, WireValue.Of(DayOfWeek.Monday), 5000.25, 3L];
        WireValue[] others = ["u-12345", 12, WireValue.Of(DayOfWeek.Monday), 5000.25, 3L];
        int turn = 0;
        string Written(ReadOnlySpan<WireValue> given)
        {
            var request = endpoint.Write(Origin, Signing, given);
            string address = new(request.Address, 0, request.Length);
            WrittenRequest.Buffers.Return(request.Address);
            return address;
        }

        void Send(ReadOnlySpan<WireValue> given) => WrittenRequest.Buffers.Return(endpoint.Write(Origin, Signing, given).Address);

        Assert.Equal(0, Allocation.Of(() => Send(turn++ % 2 == 0 ? others : values)));
        Assert.Equal(0, Allocation.Of(() => Send(["u-12345", turn++, 1, 5000.25f, 3L])));
        Assert.Equal(endpoint.Fill(Origin, Signing, values).Address, Written(values));
        Assert.Contains("&Type1=12&", Written(others), StringComparison.Ordinal);
        Assert.Equal(Written(values)[Origin.Length..], endpoint.Fill(Signing, values).Address);
    }

    /// <summary>
    /// The transport gives an address back on a thread of its own, one of the pool's, which changes as the pool grows and
    /// shrinks: the buffer is rented again on the writing thread, where a pool that kept it for the giving thread would make
    /// one anew for every request.
    /// </summary>
    [Fact]
    public void AnAddressGivenBackOnAnotherThreadIsWrittenInAgain()
    {
        var endpoint = new Endpoint("LogWrite.php?UID&Type1&Type2&Amount1&Amount2", Key, "Type1 Type2 Amount1 Amount2");
        // Only the writing is read: the thread that gives the address back is made anew for each.
        long Written(int turns)
        {
            long bytes = 0;
            for (int turn = 0; turn < turns; turn++)
            {
                WrittenRequest request = default;
                bytes += Allocation.During(() => request = endpoint.Write(Origin, Signing, ["u-12345", turn, 1, 5000.25f, 3L]));
                var giver = new Thread(() => WrittenRequest.Buffers.Return(request.Address));
                giver.Start();
                giver.Join();
            }

            return bytes;
        }

        // The pool's first buffers are made on the first turns.
        Written(2);
        Assert.Equal(0, Allocation.Least(() => Written(18)));
    }

    [Theory]
    [InlineData("OK◈2026◇12◇29◇7◇5", '◈')]
    [InlineData("OK◈2026◇12◇29◇7◇5", '◇')]
    [InlineData("Running◈2026-12-01◈2026-12-31◈3◈17", '◈')]
    [InlineData("0◇1●0●a◈b◈●", '●')]
    [InlineData("◇◇", '◇')]
    [InlineData("", '◈')]
    [InlineData(null, '◈')]
    public void AnAnswerIsReadInPlaceAsItWasCut(string? text, char separator)
    {
        var answer = new Answer(text);
        string[] pieces = answer.Fields(separator);

        Assert.Equal(pieces.Length, answer.FieldCount(separator));
        for (int index = 0; index <= pieces.Length; index++)
            Assert.Equal(pieces.ElementAtOrDefault(index) ?? "", answer.Field(separator, index).ToString());
        for (int fields = 1; fields <= 5; fields++)
        {
            Assert.Equal(EarlierMoment(text ?? "", fields, separator), WireText.CalendarMoment(text, fields, separator));
            Assert.Equal(EarlierMoment(pieces[^1], fields, '◇'), WireText.CalendarMoment(pieces[^1], fields));
        }
    }

    [Theory]
    [InlineData("2026◇12◇29◇7◇5", 5)]
    [InlineData("2026◇2◇30◇7◇5", 3)]
    [InlineData("2026◇12◇29", 5)]
    [InlineData("-1◇-1◇-1◇-1", 4)]
    [InlineData("2026◇12◇29◇24◇0", 5)]
    [InlineData("2026◇ 12◇29", 3)]
    [InlineData("02026◇12◇29", 3)]
    public void AMomentIsReadAsBefore(string text, int fields) =>
        Assert.Equal(EarlierMoment(text, fields, '◇'), WireText.CalendarMoment(text, fields));

    [Fact]
    public void ReadingAnAnswerLeavesNothingBehind()
    {
        var answer = new Answer("OK◈2026◇12◇29◇7◇5");
        Assert.Equal(0, Allocation.Of(() =>
        {
            _ = WireText.TryInt(answer.Field('◈', 3), out _);
            _ = WireText.CalendarMoment(answer.Field('◈', 1), fields: 5);
        }));
    }

    private static Dictionary<string, string> Received(SignedRequest request) =>
        request.Form?.ToDictionary(pair => pair.Key, pair => pair.Value)
        ?? request.Address.Split('?')[1].Split('&').Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => Uri.UnescapeDataString(pair[1]));

    // How requests were written before their text was pooled: the reference that the wire must keep to, byte for byte.
    private static SignedRequest EarlierFill(string template, SigningKey? key, string signs, bool escaped, bool form, object[] values)
    {
        string[] parts = template.Split(['?', '&'], StringSplitOptions.RemoveEmptyEntries);
        List<(string Name, string? Fixed)> fields =
            [.. parts.Skip(1).Select(field => field.Split('=')).Select(pair => (pair[0], pair.ElementAtOrDefault(1)))];
        if (key is not null && !fields.Contains(("Key", null)))
            fields.Add(("Key", null));

        var open = fields.Where(field => field.Fixed is null && !(key is not null && field.Name == "Key")).Select(field => field.Name);
        var texts = fields.ToDictionary(field => field.Name, field => field.Fixed ?? "");
        foreach (var (name, value) in open.Zip(values))
            texts[name] = WireText.Of(value);
        if (key is not null)
        {
            var signed = signs.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(name => escaped ? Uri.EscapeDataString(texts[name]) : texts[name]);
            texts["Key"] = Signer.md5(Signing[key] + string.Concat(signed));
        }

        var pairs = fields.Select(field => KeyValuePair.Create(field.Name, texts[field.Name])).ToList();
        var query = pairs.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}");
        return form ? new SignedRequest($"/{parts[0]}", pairs) : new SignedRequest($"/{parts[0]}?{string.Join('&', query)}", null);
    }

    // How moments were read before they were read in place.
    private static DateTime? EarlierMoment(string text, int fields, char separator)
    {
        string[] formats = ["yyyy", "M", "d", "H", "m"];
        string found = string.Join(' ', text.Split(separator).Take(fields));
        return DateTime.TryParseExact(found, string.Join(' ', formats[..fields]), CultureInfo.InvariantCulture, default, out var moment)
            ? moment
            : null;
    }
}

[CollectionDefinition(nameof(RequestBuffers), DisableParallelization = true)]
public sealed class RequestBuffers;
