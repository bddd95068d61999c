/*
 * Fits the ancient book into the shared evolving tab, where a stage is a volume. The base gets the
 * growth, the key prefix, the activity type and the quest steps, and asks the overrides for
 * progress, names and the cover. Four pages are set: evolution has no gate here, while
 * interpretation, magic and deep analysis share one.
 */
using Lunabel.Core.Quests;
using Lunabel.Core.Requests;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game.UI.Equipment.Evolving;

namespace Lunabel.Game.UI.Equipment.Book;

/// <summary>The ancient book: five volumes, each with a magic of its own.</summary>
internal sealed class BookTab : EvolvingTab
{
    private readonly BookGrowth _book;

    public BookTab(BookGrowth book) : base(book, "PopUI/마법서_", ActivityType.Book, SystemSteps.Book)
    {
        // Set before the pages, since MagicOf reads the field when it builds a volume's page.
        _book = book;
        var unlocked = WhileLocked("PopUI/마법서_해금후이용");
        SetPages(
            new Tab("PopUI/균형_진화", () => new EvolutionPage(this)),
            new Tab("PopUI/마법서_해석", () => new InterpretationPage(this, book)) { Gate = unlocked },
            new Tab("PopUI/마법서_고대마법", () => PerVolume(MagicOf)) { Gate = unlocked },
            new Tab("PopUI/마법서_심층분석", () => PerVolume(volume => new DeepAnalysisPage(book, volume))) { Gate = unlocked });
    }

    public override (string Words, double Share) Progress => GradesOf(_book, "PopUI/마법서_습득완료");

    public override string Origin => T("PopUI/마법서_봉인된마법서");

    /// <summary>Volume 0 is the sealed book.</summary>
    public static Widget Cover(Func<int> volume) => new(
        new Glow(() => Theme.Rim),
        new ParticleEffect("Ui_Sparkle") { PlayOnShow = true, Scale = new Vector2(2), VisibleWhen = () => volume() > 0 },
        new Picture(() => $"Anc{volume()}", 230));

    public override string StageName(int stage) => T("PopUI/마법서_마법서권수", stage);

    public override string StageNumber(int stage) => T("PopUI/마법서_마법서");

    /// <summary>
    /// The function is handed on uncalled, so the cover follows the stage.
    /// </summary>
    public override Widget Figure(Func<int> stage) => Cover(stage);

    private Panel MagicOf(int volume) => new(Theme.Well, new AncientMagicPage(_book, volume)) { Padding = 10 };

    /// <summary>
    /// The page function receives a volume number, so the magic and analysis pages are each built
    /// for one fixed volume.
    /// </summary>
    private TabView PerVolume(Func<int, Widget> page) => PerStage("PopUI/마법서_권수", "PopUI/마법서_상위마법확인불가", page);
}
