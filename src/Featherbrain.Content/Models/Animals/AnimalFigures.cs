namespace Featherbrain.Content.Models;

/// <summary>Adds a rigged and animated animal to an object, as a child that stands on its origin and faces +Z.</summary>
public static class AnimalFigures
{
    /// <summary>0.55 m tall.</summary>
    public static ParrotRig AddParrot(this SceneObject parent)
    {
        var model = parent.AddModel(ParrotModel.Model);
        return model.Add(new ParrotRig(model));
    }
}
