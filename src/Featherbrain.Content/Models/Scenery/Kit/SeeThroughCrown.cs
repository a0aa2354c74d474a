namespace Featherbrain.Content.Models.Scenery;

/// <summary>
/// The leafy part of a tree, as a cushion in the tree's own space (flatter top and bottom than a ball, as a crown is), that turns
/// see-through while it hides the bird.
/// </summary>
public sealed class SeeThroughCrown : Component
{
    /// <summary>Never fainter than this: a tree that vanished outright would leave the bird perched on nothing.</summary>
    public const float FadedAlpha = 0.35f;

    /// <summary>
    /// The part of a tree that is its trunk. Frosted like the leaves, a slim trunk in front of the bird reads as a pale column,
    /// so it is left its own colour, and solid unless it stands in the way.
    /// </summary>
    public const string Trunk = "Trunk";

    /// <summary>
    /// A trunk in the way holds nobody up, so it goes altogether: even at a tenth, from under the tree it hung as an olive band.
    /// One that is not stays solid, or the faded crown hangs in the air with nothing under it.
    /// </summary>
    public const float FadedTrunkAlpha = 0f;

    /// <summary>Metres about a trunk's bounds that still count as in the way, for the bird's wings and tail.</summary>
    private const float TrunkMargin = 0.25f;

    /// <summary>A fade that eases in reads as the tree making way, where a jump reads as a flicker.</summary>
    public const float FadeSeconds = 0.25f;

    /// <summary>Metres between the points tried on the way from the camera to the bird: less than the slimmest crown is deep.</summary>
    private const float Step = 0.25f;

    /// <summary>
    /// How far to one side of the line of sight leaves at the camera still count. Just before the lens, a plant that misses the line
    /// still fills the picture; the allowance narrows to nothing at the bird, so a plant beside it stays as it is.
    /// </summary>
    private const float MarginAtEye = 0.7f;

    /// <summary>Light added at the faintest, so that bark and shade over grass pale like frosted glass instead of going muddy.</summary>
    private static readonly Color Frost = new(0.2f, 0.21f, 0.22f);

    public required Vector3 centre;
    public required Vector3 radii;

    private MeshRenderer[] merged = [];
    private Material[] faded = [];
    private Color[] glows = [];
    private bool[] isTrunk = [];
    private Bounds[]? trunks;
    private bool isTrunkSeeThrough;

    /// <summary>Whether it is any fainter than it stands.</summary>
    public bool IsFaded => Opacity < 1;

    public float Opacity { get; private set; } = 1;

    /// <summary>How solid the trunk is: it goes only while the crown is faded and the trunk itself stands in the way.</summary>
    public float TrunkOpacity { get; private set; } = 1;

    /// <summary>Whether it stands between the camera and the bird, or either is in it.</summary>
    /// <remarks>
    /// Every crown in the zoo asks this each frame, so the way is brought into the crown's own space once, where it runs as
    /// straight as in the world, and a crown nowhere near it is passed over before any point is tried.
    /// </remarks>
    public bool Hides(Vector3 eye, Vector3 bird)
    {
        var (near, far) = (Transform.InverseTransformPoint(eye), Transform.InverseTransformPoint(bird));
        var reach = radii + new Vector3(MarginAtEye);
        var beyond = Vector3.Max(Vector3.Min(near, far) - (centre + reach), Vector3.Zero);
        var before = Vector3.Max(centre - reach - Vector3.Max(near, far), Vector3.Zero);
        if (beyond + before != Vector3.Zero)
        {
            return false;
        }

        var steps = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(eye, bird) / Step));
        for (var i = 0; i <= steps; i++)
        {
            var share = (float)i / steps;
            if (HoldsHere(Vector3.Lerp(near, far, share), MarginAtEye * (1 - share)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the trunk stands between the camera and the bird, or fills the picture just before the lens.</summary>
    public bool TrunkHides(Vector3 eye, Vector3 bird)
    {
        trunks ??= [.. Object.GetAllInChildren<MeshRenderer>().Where(IsTrunkPart).Select(renderer => renderer.Bounds.Grown(TrunkMargin))];
        var steps = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(eye, bird) / Step));
        for (var i = 0; i <= steps; i++)
        {
            var share = (float)i / steps;
            var point = Vector3.Lerp(eye, bird, share);
            var margin = MarginAtEye * (1 - share);
            if (Array.Exists(trunks, trunk => trunk.Grown(margin).Contains(point)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the point is in the cushion, grown by <paramref name="margin"/> metres all round.</summary>
    public bool Holds(Vector3 world, float margin = 0) => HoldsHere(Transform.InverseTransformPoint(world), margin);

    private bool HoldsHere(Vector3 local, float margin)
    {
        var offset = (local - centre) / (radii + new Vector3(margin));
        var across = (offset.X * offset.X) + (offset.Z * offset.Z);
        var up = offset.Y * offset.Y;
        return (across * across) + (up * up) < 1f;
    }

    /// <summary>
    /// Eases towards faded while it hides the bird, and back to solid once it does not; the trunk goes with it only while
    /// <paramref name="trunkInTheWay"/>.
    /// </summary>
    public void Show(bool hides, bool trunkInTheWay, float seconds)
    {
        var next = Scalar.MoveTowards(Opacity, hides ? FadedAlpha : 1f, seconds * (1 - FadedAlpha) / FadeSeconds);
        var nextTrunk = Scalar.MoveTowards(TrunkOpacity, hides && trunkInTheWay ? FadedTrunkAlpha : 1f, seconds / FadeSeconds);
        if (next == Opacity && nextTrunk == TrunkOpacity)
        {
            return;
        }

        if (!IsFaded)
        {
            BeginFade();
        }

        (Opacity, TrunkOpacity) = (next, nextTrunk);
        if (!IsFaded)
        {
            EndFade();
            return;
        }

        var frost = (1 - Opacity) / (1 - FadedAlpha);
        ShowTrunk();
        for (var i = 0; i < faded.Length; i++)
        {
            if (!isTrunk[i])
            {
                faded[i].Color = faded[i].Color.WithAlpha(Opacity);
                faded[i].Emission = Color.Lerp(glows[i], Frost, frost);
            }
            else if (isTrunkSeeThrough)
            {
                faded[i].Color = faded[i].Color.WithAlpha(TrunkOpacity);
            }
        }
    }

    private static bool IsTrunkPart(Renderer renderer) => renderer.Object.Name == Trunk;

    /// <summary>
    /// A solid trunk is drawn as it stands, before the see-through leaves, so that those in front of it pale it as they do
    /// everything else behind them.
    /// </summary>
    private void ShowTrunk()
    {
        var seeThrough = TrunkOpacity < 1;
        if (seeThrough == isTrunkSeeThrough)
        {
            return;
        }

        isTrunkSeeThrough = seeThrough;
        foreach (var renderer in Object.GetAllInChildren<Renderer>().Where(IsTrunkPart))
        {
            if (seeThrough)
            {
                renderer.Object.MakeTransparent(TrunkOpacity);
            }
            else
            {
                renderer.Object.RestoreToNormal();
            }
        }
    }

    private void BeginFade()
    {
        // Static scenery is merged into batches by material, so a faded tree is drawn on its own until it is restored.
        merged = Array.FindAll(Object.GetAllInChildren<MeshRenderer>(), mesh => mesh.IsStatic);
        Array.ForEach(merged, mesh => mesh.IsStatic = false);
        Object.MakeTransparent(Opacity);
        isTrunkSeeThrough = true;
        var renderers = Object.GetAllInChildren<Renderer>();
        faded = [.. renderers.SelectMany(renderer => renderer.OwnMaterials())];
        isTrunk = [.. renderers.SelectMany(renderer => Enumerable.Repeat(IsTrunkPart(renderer), renderer.OwnMaterials().Length))];
        glows = Array.ConvertAll(faded, material => material.Emission);

        // Only the nearest leaves show, so that the tree pales as one shape instead of darkening where its puffs overlap; but not
        // the trunk, or the leaves behind it would be cut away and the trunk show as a hole in the crown.
        for (var i = 0; i < faded.Length; i++)
        {
            faded[i].ShowsNearestOnly = !isTrunk[i];
        }
    }

    private void EndFade()
    {
        for (var i = 0; i < faded.Length; i++)
        {
            faded[i].Emission = glows[i];
        }

        Object.RestoreToNormal();
        Array.ForEach(merged, mesh => mesh.IsStatic = true);
        (merged, faded, glows, isTrunk) = ([], [], [], []);
        (TrunkOpacity, isTrunkSeeThrough) = (1, false);
    }
}
