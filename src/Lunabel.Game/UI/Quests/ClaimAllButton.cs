using Lunabel.Core.Quests;

namespace Lunabel.Game.UI.Quests;

/// <summary>Claims a list's rows one after another. The run goes on under another tab, and stops when the screen closes.</summary>
internal sealed class ClaimAllButton : ActionButton
{
    private const float SecondsPerRow = 0.1f;

    private readonly IReadOnlyList<QuestLine> _quests;
    private readonly string _nothingKey;
    private readonly Action<QuestLine> _claim;
    private bool _running;

    public ClaimAllButton(IReadOnlyList<QuestLine> quests, string nothingKey, Action<QuestLine> claim)
        : base(() => Caption(quests.Claimable(Data)))
    {
        (_quests, _nothingKey, _claim) = (quests, nothingKey, claim);
        (Name, Look, Height, Clicked) = ("ClaimAll", Theme.ClaimButton, 60, Start);
        LitWhen = () => !_running && quests.Claimable(Data) > 0;
        Add(new HintGlow(LitWhen));
    }

    /// <summary>
    /// "Claim", with the number of rewards where there are any ("Claim X3"): after the word, or under it for a row's narrow
    /// button.
    /// </summary>
    public static string Caption(int count, bool countBelow = false) =>
        count > 0 ? $"{T("PopUI/퀘스트_완료하기")}{(countBelow ? "\n" : " ")}X{Grouped(count)}" : T("PopUI/퀘스트_완료하기");

    // A run ends unfinished when its screen closes, and its finally never comes: the next showing frees the button.
    protected override void OnShow() => _running = false;

    private void Start()
    {
        if (_running)
            return;

        if (_quests.Claimable(Data) == 0)
        {
            Toast(T(_nothingKey));
            return;
        }

        var screen = Ancestor<Layer>()!;
        screen.Run(() => ClaimEach(screen));
    }

    private async Task ClaimEach(Node screen)
    {
        _running = true;
        try
        {
            // Each row is tested when its turn comes: the last daily quest falls due through the ones before it.
            foreach (var quest in _quests.Where(quest => quest.Due(Data) > 0))
            {
                _claim(quest);
                await screen.Seconds(SecondsPerRow);
            }
        }
        finally
        {
            _running = false;
        }
    }
}
