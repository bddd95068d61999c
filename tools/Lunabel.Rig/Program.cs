using System.CommandLine;
using Lunabel.Rig.Sheets;

var root = new RootCommand("Runs Lunabel without a window, to picture and check it.")
{
    SheetsVerb.Create(),
};
return root.Parse(args).Invoke();
