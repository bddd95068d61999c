using Lunabel.Game.Battle.Stages;
using Lunabel.Game.Battle.View;

namespace Lunabel.Game.Battle.Enemies;

/// <summary>
/// What an enemy says as it comes, rages and dies. Last words outlast the speaker. Its bubble stands over the bars and the
/// numbers, and of two that run into each other only one stays: a boss's, or else the one that was opened first. It comes down
/// from under a panel of the HUD.
/// </summary>
internal sealed class EnemySpeech : Node
{
    private const int OneLineIn = 10;

    /// <summary>Further right a long line would leave the screen; higher, it would meet the panels and the toast.</summary>
    private static readonly Vector2 Furthest = new(7, 1.1f);

    private static readonly string[] Greetings = Keys("몬스터_등장", 12), BossGreetings = Keys("보스_등장", 10);
    private static readonly string[] Farewells = Keys("몬스터_죽음", 11), BossFarewells = Keys("보스_죽음", 10);
    private static readonly string[] Roars = Keys("몬스터_광폭화", 5);

    private readonly Enemy_MG _enemy;
    private readonly BubbleEnemyMSG _bubble;
    private double _saidAt;
    private BelowHud _belowHud;
    private readonly Action _followWhileSpeaking;

    public EnemySpeech(Enemy_MG enemy) =>
        (_enemy, _bubble, _followWhileSpeaking) = (enemy, Add(new BubbleEnemyMSG()), FollowWhileSpeaking);

    public BubbleMSG Bubble => _bubble;

    private bool FeelsTalkative => Loop.Cosmetic.Range(0, OneLineIn) == 0;

    public void Greet()
    {
        var looks = _enemy.Rules.Looks;
        string? key = (looks.SmallTalk, _enemy.IsBoss) switch
        {
            (true, false) => FeelsTalkative ? AnyOf(Greetings) : null,
            (true, true) => AnyOf(BossGreetings),
            (false, true) when looks.BossGreeting is { } greeting => ModeWords.Fill(greeting, _enemy.LineBossIndex),
            _ => null,
        };
        if (key is not null)
            Say(key, seconds: 1);
    }

    public void Rage() => Say(AnyOf(Roars), Loop.Cosmetic.Range(2f, 3f));

    public void LastWords()
    {
        if (!_enemy.Rules.Looks.SmallTalk)
            Clear();
        else if (_enemy.IsBoss)
            Say(AnyOf(BossFarewells), seconds: 1.75f);
        else if (_enemy.Battle.Waves.GenTime < Waves.PerStage && FeelsTalkative)
            Say(AnyOf(Farewells), seconds: 0.85f);
    }

    public void Clear() => _bubble.Clear();

    // Again once the picture is laid out, as a block of the HUD may have moved meanwhile.
    protected override void OnStart() => Loop.View.LaidOut += _followWhileSpeaking;

    protected override void OnDestroy() => Loop.View.LaidOut -= _followWhileSpeaking;

    protected override void OnFrame(float realSeconds)
    {
        FollowWhileSpeaking();
        if (_bubble.Visible && IsTalkedOver())
            Clear();
    }

    private void FollowWhileSpeaking()
    {
        if (_bubble.Visible && _enemy.EnemyActivate)
            Follow();
    }

    private static string[] Keys(string stem, int count) => [.. Enumerable.Range(1, count).Select(number => $"Bubble/버블_{stem}{number}")];

    private string AnyOf(string[] keys) => keys[Loop.Cosmetic.Range(0, keys.Length)];

    private void Say(string key, float seconds)
    {
        if (Data.UIHideMode)
            return;

        Follow();
        _bubble.Open(T(key), seconds);
        _saidAt = Loop.GameTime;
        BringToFront();
    }

    // A bubble's place on the screen is worked out only once another stands before it, as most of the time none is open.
    private bool IsTalkedOver()
    {
        SKRect? mine = null;
        var enemies = _enemy.Battle.Enemies;
        for (int i = 0; i < enemies.Count; i++)
        {
            if (enemies[i].Speech is not { _bubble.IsShown: true } other || other == this || !other.GoesBefore(this))
                continue;

            mine ??= _bubble.ScreenBounds;
            if (mine is not { } bounds)
                return false;
            if (other._bubble.ScreenBounds is { } theirs && theirs.IntersectsWith(bounds))
                return true;
        }

        return false;
    }

    private bool GoesBefore(EnemySpeech other) => (_enemy.IsBoss, other._enemy.IsBoss) switch
    {
        (true, false) => true,
        (false, true) => false,
        _ => (_saidAt, _enemy.Enemy_Index).CompareTo((other._saidAt, other._enemy.Enemy_Index)) < 0,
    };

    private void Follow() =>
        Position = _belowHud.Lower(Vector2.Min(_enemy.DrawnHead, Furthest), Position, _bubble.PlacedBounds, _enemy.Battle.Text);
}
