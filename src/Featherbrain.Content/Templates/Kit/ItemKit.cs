namespace Featherbrain.Content.Templates;

/// <summary>Turns an object that already shows its model into an item. Everything is fitted to that model.</summary>
public static class ItemKit
{
    // The crosshair needn't touch a thing to light it up.
    private const float PickMargin = 0.1f;
    private const float SmallestPickVolume = 0.55f;
    private const float ThinnestCollider = 0.06f;
    private const float ArrowGap = 0.15f;

    /// <summary>Something that lies about, and is carried and thrown. Guidance finds it under its tags as well as its id.</summary>
    public static T AddLoose<T>(
        this SceneObject root, T item, float mass = 0.6f, ItemShape shape = ItemShape.Box, Grip? grip = null, string[]? tags = null)
        where T : ItemBase
    {
        var bounds = root.ModelBounds();
        root.Layer = GameLayers.Item;
        root.Add(new Body { Mass = mass, AngularDrag = shape == ItemShape.Ball ? 3f : 1f });
        root.Add(Solid(shape, bounds));
        if (item is PickableItem pickable)
        {
            grip ??= Grip.Around(bounds);
            pickable.grip = grip.AddMarker(root);
            pickable.includeScale |= grip.Scale != 1;
        }

        return Finish(root, item, bounds, tags);
    }

    /// <summary>Something that stays put and is pressed. It is not solid: that is for the scenery around it.</summary>
    public static T AddFixture<T>(this SceneObject root, T item, string[]? tags = null)
        where T : ItemBase
    {
        root.Layer = GameLayers.Interactable;
        return Finish(root, item, root.ModelBounds(), tags);
    }

    /// <summary>A spot that a quest can guide to by name.</summary>
    public static UnpickableItem AddPlace(this SceneObject stage, string name, Spot spot)
    {
        var place = stage.AddAt(name, spot);
        return place.AddTagged(new UnpickableItem { offset = Vec.Up }, [name]);
    }

    /// <summary>Adds the item with its tagger and nothing else.</summary>
    public static T AddTagged<T>(this SceneObject root, T item, string[]? tags = null)
        where T : ItemBase
    {
        var tagger = root.Add(new Tagger { initialTags = [.. tags ?? []] });
        item.taggerRef = tagger;
        root.Add(item);
        if (tags is { Length: > 0 })
        {
            root.Add(new GuideSystemTagRegistry { tagger = tagger, itemBase = item });
        }

        return item;
    }

    /// <summary>A trigger somewhat bigger than these bounds, for the aim to find.</summary>
    public static BoxCollider AddPickVolume(this SceneObject root, Bounds bounds) => root.Add(new BoxCollider
    {
        IsTrigger = true,
        Center = bounds.Center,
        Size = Vector3.Max(bounds.Grown(PickMargin).Size, new Vector3(SmallestPickVolume)),
    });

    /// <summary>The box around every model that shows under an object, at rest and in the object's own space.</summary>
    public static Bounds ModelBounds(this SceneObject root)
    {
        Matrix4x4.Invert(root.Transform.LocalToWorld, out var toLocal);
        var boxes = root.Transform.Children
            .SelectMany(child => child.Object.GetAllInChildren<Renderer>())
            .Select(renderer => MeshOf(renderer)?.Bounds.Transformed(renderer.Transform.LocalToWorld * toLocal))
            .OfType<Bounds>()
            .ToList();
        return boxes.Count > 0
            ? boxes.Aggregate((all, box) => all.Including(box))
            : throw new InvalidOperationException($"{root.Name} needs its model before it can be measured.");
    }

    private static Mesh? MeshOf(Renderer renderer) => (renderer as MeshRenderer)?.Mesh ?? (renderer as SkinnedMeshRenderer)?.Mesh;

    private static T Finish<T>(SceneObject root, T item, Bounds bounds, string[]? tags)
        where T : ItemBase
    {
        root.AddPickVolume(bounds);
        var outline = root.Add<Outline>();
        (item as UnpickableItem)?.outlinable ??= outline;
        if (item.offset == Vector3.Zero)
        {
            item.offset = Vec.Up * (bounds.Max.Y + ArrowGap);
        }

        return root.AddTagged(item, tags);
    }

    private static Collider Solid(ItemShape shape, Bounds bounds)
    {
        var size = Vector3.Max(bounds.Size, new Vector3(ThinnestCollider));
        return shape switch
        {
            ItemShape.Ball => new SphereCollider { Center = bounds.Center, Radius = (size.X + size.Y + size.Z) / 6, Bounce = 0.25f },
            ItemShape.Cylinder => new CylinderCollider { Center = bounds.Center, Radius = MathF.Max(size.X, size.Z) / 2, Height = size.Y },
            _ => new BoxCollider { Center = bounds.Center, Size = size },
        };
    }
}
