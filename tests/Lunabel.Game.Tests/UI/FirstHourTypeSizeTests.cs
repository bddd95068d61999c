using Lunabel.Core.Store;
using Lunabel.Engine.Text;
using Lunabel.Engine.Widgets;
using Lunabel.Game.Services;
using Lunabel.Game.UI.Main.Menus;
using Lunabel.Rig.Driving;
using Lunabel.Rig.Profiles;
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

    // A toast is written once, in the language of its moment, so each language plays the moment again.
    [Fact]
    public void TheBossChallengesToastKeepsItsTypeSizeInEveryLanguage()
    {
        List<string> faults = [];
        foreach (var language in Language.All)
        {
            using var d = Driver.InMain(Profile.Mid, options: new DriverOptions { Language = language.Name });
            d.WaitUntil(() => d.Game.Main.Panel.Openers.StageLock.IsReleased).Click("BossButton").Wait(2);
            faults.AddRange(Shrunk(d.Shown<Label>(d.Game.Toast), T("PopUI/메인_보스도전활성화")).Select(fault => $"{language.Name}: {fault}"));
        }

        Assert.Empty(faults);
    }

    /// <summary>The labels that read <paramref name="text"/> and are set below their size, or a fault where none reads it.</summary>
    private static IEnumerable<string> Shrunk(IEnumerable<Label> labels, string text)
    {
        var reading = labels.Where(label => TextBlock.StripTags(label.Text).StartsWith(text, StringComparison.Ordinal)).ToList();
        return reading.Count == 0 ? [$"no line reads {text}"]
            : from label in reading
              where label.FittedSize < label.Style.Size
              select $"{label.Text} at {label.FittedSize:0.#} of {label.Style.Size}";
    }
}
