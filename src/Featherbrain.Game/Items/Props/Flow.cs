/*
 * Adds speed times frame time to an offset and writes it to Z and W of the material's texture
 * transform, leaving X and Y as they are.
 */
namespace Featherbrain.Game.Items;

/// <summary>Scrolls its renderer's texture, for running water.</summary>
public sealed class Flow : Component
{
    public float speedX = 0.1f;
    public float speedY = 0.05f;

    private Material material = null!;
    private Vector2 currentOffset;

    protected override void OnStart()
    {
        material = Object.Require<Renderer>().OwnMaterial();
        // Starting from the material's own offset avoids a jump on the first frame.
        currentOffset = new Vector2(material.TextureTransform.Z, material.TextureTransform.W);
    }

    protected override void OnUpdate()
    {
        currentOffset += new Vector2(speedX, speedY) * Time.Delta;
        material.TextureTransform = material.TextureTransform with { Z = currentOffset.X, W = currentOffset.Y };
    }
}
