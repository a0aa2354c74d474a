using System.CommandLine;
using Featherbrain.Workbench.Verbs;

// The first of our code to run: up to here the time is the runtime's own start.
StartupTimes.Mark("main");

var workbench = new RootCommand("Tools for making Featherbrain.")
{
    GalleryVerb.Create(),
    MeasureVerb.Create(),
    BenchVerb.Create(),
    ReplayVerb.Create(),
    SoakVerb.Create(),
    YardVerb.Create(),
    PlayVerb.Create(),
    TryVerb.Create(),
    MediaVerb.Create(),
};
return workbench.Parse(args).Run();
