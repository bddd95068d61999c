using System.Globalization;
using Lunabel.Core.Battle.Modes;
using Lunabel.Game.Battle.Hero;
using Lunabel.Game.Battle.View;

namespace Lunabel.Game.Battle.Stages;

/// <summary>What the mage says as a stage or a mode begins, over her head but never under the HUD.</summary>
public sealed class MageSpeech : BubbleMSG
{
    private const float ShownSeconds = 3.5f;
    private const int SmallTalkLines = 20, AreaLines = 5, ModeLines = 3;

    private readonly Game_MG _battle;
    // The keys of each topic's lines, all made with her: she speaks as every stage and every run begins, and a climb meets a
    // new area every ten stages, as the dimension a new depth and the explore a new area.
    private readonly Dictionary<Line, string[]> _keys = [];
    private BelowHud _belowHud;
    private readonly Action _follow;

    internal MageSpeech(Game_MG battle)
    {
        (_battle, Position, _follow) = (battle, Chr_MG.Feet + new Vector2(1.4f, 2.9f), Follow);
        KeysOf(SmallTalk, SmallTalkLines);
        for (int area = 1; area <= StageNames.StagesPerRound / StageNames.StagesPerArea; area++)
            KeysOf(AreaTalk(area), AreaLines);
        foreach (var type in Enum.GetValues<StageType>())
        {
            if (ModeRules.Of(type).Looks.MageTopic is { } topic)
            {
                foreach (string place in ModeWords.EveryPlace(topic))
                    KeysOf(new Line(place, Entry: true), ModeLines);
            }
        }
    }

    public void Chr_BubbleMSG()
    {
        if (!Data.Ui_Open && Topic() is var (topic, lines))
            Open(T(KeysOf(topic, lines)[Loop.Cosmetic.Range(1, lines + 1) - 1]), ShownSeconds);
    }

    private string[] KeysOf(Line topic, int lines)
    {
        if (!_keys.TryGetValue(topic, out string[]? keys))
            _keys[topic] = keys = topic.Keys(lines);
        return keys;
    }

    // Once as the frame begins, and again once the picture is laid out, as a block of the HUD may have stepped aside for a
    // mode's boss meanwhile.
    protected override void OnStart() => Loop.View.LaidOut += _follow;

    protected override void OnDestroy() => Loop.View.LaidOut -= _follow;

    protected override void OnFrame(float realSeconds) => Follow();

    private void Follow()
    {
        if (Visible)
            Position = _belowHud.Lower(_belowHud.Raised(Position), Position, PlacedBounds, _battle.Text);
    }

    private (Line Topic, int Lines)? Topic()
    {
        if (_battle.Rules.Looks.MageTopic is { } mode)
            return (new Line(ModeWords.Fill(mode), Entry: true), ModeLines);
        if (Data.Variant != LadderVariant.Normal)
            return (SmallTalk, SmallTalkLines);

        return Loop.Cosmetic.Range(1, 6) switch
        {
            1 => null,
            2 or 3 => (SmallTalk, SmallTalkLines),
            _ => (AreaTalk(StageNames.Area(Data.SelectStage)), AreaLines),
        };
    }

    private static Line SmallTalk => new("대사", Entry: false);

    private static Line AreaTalk(int area) => new("지역", Entry: true, Area: area);

    /// <param name="Area">The area of the ladder that an area's line greets; 0 for none.</param>
    private readonly record struct Line(string Topic, bool Entry, int Area = 0, int Number = 0)
    {
        public string Key =>
            Invariant($"Bubble/버블_캐릭터_{Topic}{(Area > 0 ? Area.ToString(CultureInfo.InvariantCulture) : "")}")
            + Invariant($"{(Entry ? "_입장" : "")}{Number}");

        /// <summary>The keys of this topic's lines, from the first to the last.</summary>
        public string[] Keys(int lines)
        {
            string[] keys = new string[lines];
            for (int number = 1; number <= lines; number++)
                keys[number - 1] = (this with { Number = number }).Key;
            return keys;
        }
    }
}
