namespace Featherbrain.Engine.Graphics;

/// <summary>Something that is drawn while it is enabled.</summary>
public abstract class Renderer : Component
{
    private Material[] materials = [Material.Default];
    private PropertyBlock? properties;
    private bool ownsMaterials;
    private RenderScene? scene;

    /// <summary>The first material, as it was given: others may share it.</summary>
    public Material Material
    {
        get => materials[0];
        set => Materials = [value, .. materials.AsSpan(1)];
    }

    /// <summary>The whole shape is drawn once with each.</summary>
    public Material[] Materials
    {
        get => materials;
        set
        {
            ArgumentOutOfRangeException.ThrowIfZero(value.Length);
            materials = value;
            ownsMaterials = false;
            Refile();
        }
    }

    /// <summary>Shader values that override the materials' for this renderer alone.</summary>
    public PropertyBlock Properties
    {
        get
        {
            if (properties is null)
            {
                properties = new PropertyBlock();
                Refile();
            }

            return properties;
        }
    }

    public bool HasProperties => properties is not null;

    public bool CastsShadow { get; set; } = true;

    /// <summary>Beyond this many metres it is not drawn. Whatever covers only a pixel or two is dropped anyway.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>A box in world space around what is drawn.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The first material, copied on first use so that changing it changes nothing else.</summary>
    public Material OwnMaterial() => OwnMaterials()[0];

    /// <summary>All the materials, copied on first use.</summary>
    public Material[] OwnMaterials()
    {
        if (!ownsMaterials)
        {
            Materials = Array.ConvertAll(materials, material => material.Copy());
            ownsMaterials = true;
        }

        return materials;
    }

    protected internal override void OnEnable()
    {
        scene = Object.World.Get<RenderScene>();
        scene.Add(this);
    }

    protected internal override void OnDisable()
    {
        scene?.Remove(this);
        scene = null;
    }

    /// <summary>Lists it afresh, around a change that decides which list it is on or how scenery is merged.</summary>
    private protected void Refile(Action? change = null)
    {
        scene?.Remove(this);
        change?.Invoke();
        scene?.Add(this);
    }
}
