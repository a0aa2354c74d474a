using Featherbrain.Content.Models.Scenery;

namespace Featherbrain.Content.Loading;

/// <summary>
/// Builds the largest models on other threads as the game starts, so that neither the zoo's build behind the loading bar nor
/// the first arrival of each visitor or officer waits for its meshes. A model is built once whoever asks first; the rest wait for it.
/// </summary>
internal static class ModelPrefetch
{
    // Leaves the other cores to the loading screen and to the rest of the build.
    private const int Builders = 2;

    /// <summary>Most costly first, in the order the build asks for them.</summary>
    public static IEnumerable<Model> Models =>
    [
        Terrain.Ground.Model,
        Pavements.All.Model,
        .. Terrain.Kerbs.Select(kerb => kerb.Model),
        PondModels.Shore.Model,
        PondModels.Pools.Model,
        AviaryCage.Frame.Model,
        Trees.Maple.Model,
        Trees.Poplar.Model,
        ParrotModel.Model,
        DuchessModel.Model,
        PipModel.Model,
        ClubModels.Bat,
        GunModels.Gun,
        HumanLooks.Seller.Model,
        CatModel.Model,
        InsectModels.Fly,
        .. HumanLooks.All.Where(look => look != HumanLooks.Seller).Select(look => look.Model),
    ];

    /// <summary>A step of a scene: starts the builders and goes on at once.</summary>
    public static void Build(SceneObject stage) => Start();

    public static Task Start() => Model.BuildAhead(Models, Builders);

    /// <summary>
    /// A late step: tells the window of these models' meshes, most of which no object shows until the crowd walks in, so that
    /// it prepares them while the bar fills, and its working memory is given back with the build's, not left over in play.
    /// </summary>
    public static void Announce(SceneObject stage)
    {
        var scene = stage.World.Get<RenderScene>();
        foreach (var node in Models.SelectMany(model => model.Nodes))
        {
            if (node.Mesh is { } mesh)
            {
                scene.MeshAdded?.Invoke(mesh);
            }
        }
    }
}
