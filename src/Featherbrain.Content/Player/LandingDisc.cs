namespace Featherbrain.Content.Player;

/// <summary>A soft disc straight under the bird, which shows where it will land and where its droppings will.</summary>
internal sealed class LandingDisc(Transform bird) : Component
{
    private const float Lift = 0.03f;
    private const float StandingRadius = 0.22f;
    private const float FlyingRadius = 0.42f;
    private const float FullSizeHeight = 4f;
    private const float LongestDrop = 40f;

    private static readonly Mesh Square = new()
    {
        Name = "Landing Disc",
        Positions = [new(-1f, 0f, -1f), new(-1f, 0f, 1f), new(1f, 0f, 1f), new(1f, 0f, -1f)],
        Normals = [Vec.Up, Vec.Up, Vec.Up, Vec.Up],
        Colors = [Color.White, Color.White, Color.White, Color.White],
        Uvs = [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    private static readonly Material Shade = new()
    {
        Shading = Shading.Unlit,
        Blend = Blend.Alpha,
        Texture = new Painter(64, 64).Blur(Figure.Circle(32, 32, 22), Palette.Ink.WithAlpha(0.34f), softness: 9).ToTexture(),
    };

    private MeshRenderer disc = null!;

    protected override void OnWake() => disc = Object.Add(new MeshRenderer { Mesh = Square, Material = Shade, CastsShadow = false });

    protected override void OnLateUpdate()
    {
        var belly = bird.Position + Vec.Up * StandingRadius;
        disc.Enabled = PhysicsQuery.Raycast(belly, Vec.Down, out var hit, LongestDrop, LayerRules.Scenery, triggers: false);
        if (disc.Enabled)
        {
            Transform.SetPose(hit.Point + hit.Normal * Lift, Quat.FromTo(Vec.Up, hit.Normal));
            Transform.LocalScale = new Vector3(Scalar.Lerp(StandingRadius, FlyingRadius, hit.Distance / FullSizeHeight));
        }
    }
}
