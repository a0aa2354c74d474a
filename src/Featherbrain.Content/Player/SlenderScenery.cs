namespace Featherbrain.Content.Player;

/// <summary>Has the camera ignore posts, rails and perches. They hide little, and it would lurch in and out at every one.</summary>
internal sealed class SlenderScenery(QelCharacterCamera orbit) : Component
{
    private const float MaxThickness = 0.45f;

    /// <summary>After the player has filled the list with its own colliders.</summary>
    public override int ExecutionOrder => 1;

    protected override void OnStart() => orbit.IgnoredColliders.AddRange(World.Current.FindAll<Collider>().Where(IsSlender));

    private bool IsSlender(Collider collider)
    {
        var scale = collider.Transform.Scale;
        var size = collider switch
        {
            BoxCollider box => box.Size * scale,
            RodCollider rod => new Vector3(rod.Radius * 2f * scale.X),
            _ => collider.Bounds.Size,
        };
        float[] sides = [size.X, size.Y, size.Z];
        return orbit.ObstructionLayers.Contains(collider.Object.Layer) && sides.Count(side => side <= MaxThickness) >= 2;
    }
}
