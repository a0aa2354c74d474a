using System.CommandLine;
using Featherbrain.Workbench.Verbs;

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
