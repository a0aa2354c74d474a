using System.Reflection;

namespace Featherbrain.Workbench.Exhibits;

/// <summary>A sheet for every model that the content keeps in a static field, and a catalogue for each class of several.</summary>
internal sealed class ModelExhibits : IExhibitSource
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static IEnumerable<Model> All => typeof(GameApp).Assembly.GetTypes().SelectMany(ModelsOf);

    public IEnumerable<Exhibit> Exhibits => typeof(GameApp).Assembly.GetTypes().SelectMany(ExhibitsOf);

    private static IEnumerable<Model> ModelsOf(Type type) =>
        type.GetFields(Statics).Where(field => field.FieldType == typeof(Model)).Select(field => field.GetValue(null)).OfType<Model>();

    private static IEnumerable<Exhibit> ExhibitsOf(Type type)
    {
        var models = ModelsOf(type).ToList();
        foreach (var model in models)
        {
            yield return new ModelSheet(models.Count == 1 ? $"model-{model.Name}" : $"model-{type.Name}-{model.Name}", Adding(model));
        }

        if (models.Count > 1)
        {
            yield return new Catalogue($"catalogue-{type.Name}", models.Select(model => (model.Name, Adding(model))));
        }
    }

    /// <summary>A see-through model is drawn see-through, as the content draws it, or glass looks like white paint.</summary>
    private static Action<SceneObject> Adding(Model model) => subject => subject.AddModel(model, material: IsSeeThrough(model) ? SeeThrough : null);

    private static readonly Material SeeThrough = new() { Blend = Blend.Alpha };

    private static bool IsSeeThrough(Model model) => model.Nodes.Any(node => node.Mesh?.Colors.Any(color => color.A < 1) == true);
}
