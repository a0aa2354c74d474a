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

    /// <summary>3 m tall; from 1.7 m behind her origin to 2.2 m ahead of it. Her disguise starts out hidden.</summary>
    public static DuchessRig AddDuchess(this SceneObject parent) => new(parent.AddModel(DuchessModel.Model));

    /// <summary>0.5 m tall.</summary>
    public static PipRig AddPip(this SceneObject parent) => new(parent.AddModel(PipModel.Model));

    /// <summary>0.5 m tall.</summary>
    public static CatRig AddCat(this SceneObject parent) => new(parent.AddModel(CatModel.Model));
}
