/*
 * Hides all the bodies on each enable, draws a gender, and wears one random body of it. The gender
 * is set before the body goes on, and the face mesh before Changed is raised, so listeners find
 * both in place.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Gives a visitor a new gender and body each time it appears.</summary>
public sealed class AIRandomSkin : Component
{
    public SceneObject[] maleSkins = [];
    public SceneObject[] femaleSkins = [];
    public List<SkinnedMeshRenderer> skinnedMeshRenderers = [];

    /// <summary>The skin whose bones the others share.</summary>
    public SkinnedMeshRenderer? rootBone;
    public VisitorController? visitorController;
    public EmotionController? emotionController;

    /// <summary>Raised once the new body is on.</summary>
    public event Action? Changed;

    public Gender CurrentGender { get; private set; }

    public SkinnedMeshRenderer? currentSkinnedMeshRenderer { get; private set; }

    /// <summary>
    /// Without a root skin, or one with bones, each skin keeps its own.
    /// </summary>
    public void ShareBones()
    {
        foreach (var skin in skinnedMeshRenderers)
        {
            skin.Bones = rootBone?.Bones ?? skin.Bones;
        }
    }

    protected override void OnValidate()
    {
        visitorController ??= Object.Get<VisitorController>();
        emotionController ??= Object.Get<EmotionController>();
    }

    protected override void OnEnable()
    {
        foreach (var skin in maleSkins.Concat(femaleSkins))
        {
            skin.SetActive(false);
        }

        // A gender without bodies is not drawn while the other has some. With both lists empty the
        // result is male, no body is worn and Changed is not raised.
        var isMale = femaleSkins.Length == 0 || (Rng.Value > 0.5f && maleSkins.Length > 0);
        CurrentGender = isMale ? Gender.Male : Gender.Female;
        visitorController?.gender = CurrentGender;
        if ((isMale ? maleSkins : femaleSkins) is { Length: > 0 } bodies)
        {
            Wear(Rng.Pick(bodies));
        }
    }

    private void Wear(SceneObject body)
    {
        body.SetActive(true);
        currentSkinnedMeshRenderer = body.Get<SkinnedMeshRenderer>();
        // A body without a renderer leaves the face mesh as it was, though Changed is still
        // raised.
        if (currentSkinnedMeshRenderer is not null)
        {
            emotionController?.SetFaceMesh(currentSkinnedMeshRenderer);
        }

        Changed?.Invoke();
    }
}
