namespace Featherbrain.Game.Npc;

/// <summary>
/// What a diner eats, shown in his fist and smaller at every bite. The food itself has gone back to the pool by the time he
/// chews, so this is a copy of its look, made as the eating starts and put away as it ends.
/// </summary>
public sealed class MealInHand : Component
{
    /// <summary>The longest side of a meal as it is held: a whole melon at its own size would hide the face.</summary>
    public float longestSide = 0.2f;

    /// <summary>How much is left after each bite; the last stays until the meal is over.</summary>
    public float[] leftAfterBites = [0.7f, 0.45f, 0.2f];

    private SceneObject? meal;
    private float fit;
    private int bites;

    public bool IsShown => meal is not null;

    /// <summary>How much of the meal is left, from 1 as it is brought up to nothing once it is put away.</summary>
    public float Left => meal is null ? 0 : bites == 0 ? 1 : leftAfterBites[Math.Min(bites, leftAfterBites.Length) - 1];

    /// <summary>A fresh copy of the food, whole, its middle in the fist.</summary>
    public void Show(ItemBase food)
    {
        Hide();
        meal = Object.AddChild("Food");
        var centred = meal.AddChild("Centred");
        var extent = new Extent();
        foreach (var look in food.Object.GetAllInChildren<Renderer>(includeInactive: true))
        {
            if (Copy(look, food.Transform, centred) is { } bounds)
            {
                extent.Add(bounds);
            }
        }

        var box = extent.ToBounds();
        var longest = MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z));
        fit = longest > longestSide ? longestSide / longest : 1;
        centred.Transform.LocalPosition = -box.Center;
        bites = 0;
        Resize();
    }

    public void Bite()
    {
        if (meal is null)
        {
            return;
        }

        bites++;
        Resize();
    }

    public void Hide()
    {
        meal?.Destroy();
        meal = null;
    }

    protected override void OnDisable() => Hide();

    /// <summary>A still copy of one of the food's meshes, placed as it is on the food; its box there, or null for what is not a mesh.</summary>
    private static Bounds? Copy(Renderer look, Transform food, SceneObject into)
    {
        var mesh = look switch
        {
            MeshRenderer rigid => rigid.Mesh,
            SkinnedMeshRenderer skinned => skinned.Mesh,
            _ => null,
        };
        if (mesh is null || !look.Enabled || !IsShownOn(look.Transform, food))
        {
            return null;
        }

        var onFood = look.Transform.LocalToWorld * food.WorldToLocal;
        Matrix4x4.Decompose(onFood, out var scale, out var rotation, out var position);
        var part = into.AddChild(look.Object.Name, position);
        part.Transform.LocalRotation = rotation;
        part.Transform.LocalScale = scale;
        part.Add(new MeshRenderer { Mesh = mesh, Materials = look.Materials, CastsShadow = look.CastsShadow });
        return mesh.Bounds.Transformed(onFood);
    }

    /// <summary>Whether it is shown while the food is: the food as a whole lies in the pool, switched off.</summary>
    private static bool IsShownOn(Transform part, Transform food)
    {
        for (var at = part; at is not null && at != food; at = at.Parent)
        {
            if (!at.Object.IsActiveSelf)
            {
                return false;
            }
        }

        return true;
    }

    private void Resize() => meal!.Transform.LocalScale = new Vector3(fit * Left);
}
