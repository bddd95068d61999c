using Lunabel.Core.Store;
using Lunabel.Engine.Text;
using Lunabel.Game.Services;
using SkiaSharp;
using static Lunabel.Game.Ambient;

namespace Lunabel.Game.Tests.UI;

/// <summary>
/// Lines of a new player's first screens that every language sets at their full type size: a wording that one language alone
/// needs to shrink reads smaller than its neighbours there.
/// </summary>
public sealed class FirstHourTypeSizeTests
{
    private sealed record Place(Profile Profile, Action<Data_MG> Arrange, Action<Driver> Reach, Func<string> Text);

    private static readonly Dictionary<string, Place> Places = new()
    {
        ["last main quest"] = new(Profile.Fresh, data => data.MainQuest_Index = 205,
            d => d.OpenMenu(Menu.Quest).Click("PopUI/퀘스트_메인"), () => T("Quest/퀘스트_메인_마지막")),
        ["daily attendance bonus"] = new(Profile.Fresh, data => data.Attend_Day = 9,
            d => d.OpenMenu(Menu.Attend).Wait(0.5), () => T("PopUI/출석체크_스타트버프보상", 8)),
        ["advert alert switch"] = new(Profile.Fresh, _ => { }, d => d.OpenMenu(Menu.Shop), () => T("PopUI/광고_알림효과제거")),
        ["growth pass quest in the tracker"] = new(Profile.Mid, data => data.MainQuest_Index = 33,
            d => d.Wait(0.5), () => T("Quest/퀘스트_메인_성장패스마법획득", 1)),
        ["quick change's spirit traits"] = new(Profile.Fresh, _ => { }, d => d.OpenMenu(Menu.Preset), () => T("PopUI/빠른교체_정령특성")),
    };

    [Theory]
    [InlineData("last main quest")]
    [InlineData("daily attendance bonus")]
    [InlineData("advert alert switch")]
    [InlineData("growth pass quest in the tracker")]
    [InlineData("quick change's spirit traits")]
    public void KeepsItsTypeSizeInEveryLanguage(string name)
    {
        var place = Places[name];
        using var d = Driver.InMain(place.Profile, place.Arrange);
        place.Reach(d);
        Assert.Empty(EveryLanguage.Faults(d, _ => Shrunk(d.Shown<Label>(d.Front), place.Text())));
    }

    // A toast is written once, in the language of its moment, so each language plays the moment again. The field's bubbles
    // come and go by chance: with none up, and with one at either end of the toast's place or in its middle, it stands clear
    // of the bubble at its size.
    [Fact]
    public void TheBossChallengesToastKeepsItsTypeSizeBesideAnyBubbleInEveryLanguage()
    {
        List<string> faults = [];
        foreach (var language in Language.All)
        {
            using var d = Driver.InMain(Profile.Mid, options: new DriverOptions { Language = language.Name });
            d.WaitUntil(() => d.Game.Main.Panel.Openers.StageLock.IsReleased).Click("BossButton").Wait(2);
            var toast = d.Game.Toast;
            toast.KeepClearOf();
            var usual = Settled(d).ScreenBounds;
            SKRect?[] bubbles = [null, Bubble(usual.Left - 230), Bubble(usual.Right - 30), Bubble(usual.MidX - 130)];
            foreach (var bubble in bubbles)
            {
                toast.KeepClearOf(() => bubble);
                var at = Settled(d).ScreenBounds;
                var found = Shrunk(d.Shown<Label>(toast), T("PopUI/메인_보스도전활성화"));
                if (bubble is { } shown && shown.IntersectsWith(at))
                    found = found.Append($"covers the bubble at {shown}");
                faults.AddRange(found.Select(fault => $"{language.Name}, bubble at {bubble?.Left:0}: {fault}"));
            }
        }

        Assert.Empty(faults);

        SKRect Bubble(float left) => SKRect.Create(left, -260, 260, 110);
    }

    // The bindings are read again before the look is taken, after the last layout.
    private static ToastMSG Settled(Driver d)
    {
        d.Wait(0.1).Loop.View.Prepare();
        d.Loop.View.MarkStale();
        d.Loop.View.Prepare();
        return d.Game.Toast;
    }

    /// <summary>The labels that read <paramref name="text"/> and are set below their size, or a fault where none reads it.</summary>
    private static IEnumerable<string> Shrunk(IEnumerable<Label> labels, string text)
    {
        var reading = labels.Where(label => TextBlock.StripTags(label.Text).StartsWith(TextBlock.StripTags(text), StringComparison.Ordinal))
            .ToList();
        return reading.Count == 0 ? [$"no line reads {text}"]
            : from label in reading
              where label.FittedSize < label.Style.Size
              select $"{label.Text} at {label.FittedSize:0.#} of {label.Style.Size}";
    }
}
