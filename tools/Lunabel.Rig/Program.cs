using System.CommandLine;
using Lunabel.Rig.Bench;
using Lunabel.Rig.Bot;
using Lunabel.Rig.Lint;
using Lunabel.Rig.Load;
using Lunabel.Rig.Profiles;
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
return root.Parse(args).Invoke();
