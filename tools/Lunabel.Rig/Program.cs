/*
 * Gathers the rig's verbs under one root command, parses the arguments once and runs the verb that
 * they name, whose result becomes the exit code. The --checked setting is stored before the verb
 * is invoked, so it holds for the whole run.
 */
using System.CommandLine;
using Lunabel.Rig.Bench;
using Lunabel.Rig.Bot;
using Lunabel.Rig.Lint;
using Lunabel.Rig.Load;
using Lunabel.Rig.Sheets;
using Lunabel.Rig.Shots;
using Lunabel.Rig.Stress;

var root = new RootCommand("Runs Lunabel without a window, to picture and check it.")
{
    ShotsVerb.Create(),
    SheetsVerb.Create(),
    ProfileVerb.Create(),
    BotVerb.Create(),
    BenchVerb.Create(),
    MonkeyVerb.Create(),
    SoakVerb.Create(),
    KillsVerb.Create(),
    LoadVerb.Create(),
    LintVerb.Create(),
};
// Being recursive, it is also accepted after a verb, as in "sheets --checked".
var checkedFigures = new Option<bool>("--checked")
{
    Description = "Works every figure that the game keeps between the store's changes out again beside it, and fails on a change "
        + "that went uncounted, as the tests do. Slower.",
    Recursive = true,
};
root.Options.Add(checkedFigures);
var parsed = root.Parse(args);
KeptFigures.Checked = parsed.GetValue(checkedFigures);
return parsed.Invoke();
