/*
 * Gives each insect a clip sheet from a table of models and animation graphs, and adds one view of
 * the garden's spider wall in the zoo after two seconds.
 */
using Featherbrain.Content.Clips;

namespace Featherbrain.Workbench.Exhibits;

/// <summary>The insects' clips, and the garden's spiders on their wall a moment after the zoo opens.</summary>
internal sealed class InsectExhibits : IExhibitSource
{
    /// <summary>
    /// The graph must suit the bones of the model beside it. The name only labels the sheet, as in
    /// clips-Bee.
    /// </summary>
    private static readonly (string Name, Model Model, AnimationGraph Graph)[] Kinds =
    [
        ("Bee", InsectModels.Bee, InsectClips.Bee),
        ("Butterfly", InsectModels.Butterfly, InsectClips.Butterfly),
        ("Bug", InsectModels.Bug, InsectClips.Bug),
        ("Fly", InsectModels.Fly, InsectClips.FlyGraph),
        ("Spider", InsectModels.Spider, InsectClips.Spider),
    ];

    public IEnumerable<Exhibit> Exhibits =>
    [
        .. Kinds.Select(kind => new ClipSheet($"clips-{kind.Name}", subject => subject.AddModel(kind.Model).Add(new Animator { Graph = kind.Graph }))),
        new Viewpoint("insects-spider-wall", ZooMap.Garden.SpiderWalls[1].At(0.4, 1.2, 2.6), ZooMap.Garden.SpiderWalls[1].At(0, 0.8, 0)) { Seconds = 2 },
    ];
}
