/*
 * Runs one tween sequence per use, which raises the squeeze shape to full weight, plays the squeak
 * and lets go again. squeezeTween keeps that sequence so that another use, or being disabled, can
 * kill it.
 */
namespace Featherbrain.Game.Items;

/// <summary>Squeaks when squeezed.</summary>
public sealed class RubberChicken : PickableItem, IAbility
{
    private const int SqueezeShape = 0;

    /// <summary>Its first blend shape is the squeeze.</summary>
    public required SkinnedMeshRenderer rubberChicken;

    public float squeezeDuration = 0.3f;
    public float releaseDuration = 0.5f;

    private Tween? squeezeTween;

    public bool CanActivate() => true;

    public void Activate()
    {
        // Otherwise two sequences would write the same weight at once.
        squeezeTween?.Kill();
        // By default the squeak comes 0.3 seconds in, at full squeeze, and the whole sequence
        // takes 0.8 seconds.
        squeezeTween = new Sequence()
            .Append(SqueezeTo(SkinnedMeshRenderer.FullWeight, squeezeDuration))
            .AppendCallback(() => AudioManager.Ins.PlaySFX(SoundIds.RubberChicken))
            .Append(SqueezeTo(0, releaseDuration));
    }

    public override void OnRentedAgain()
    {
        base.OnRentedAgain();
        // A tween killed by OnDisable can leave the shape half squeezed, so a reused chicken is
        // reset here.
        SetSqueeze(0);
    }

    protected override void OnDisable()
    {
        squeezeTween?.Kill();
        base.OnDisable();
    }

    private Tween SqueezeTo(float weight, float seconds) =>
        Tween.To(() => rubberChicken.GetBlendShapeWeight(SqueezeShape), SetSqueeze, weight, seconds);

    private void SetSqueeze(float weight) => rubberChicken.SetBlendShapeWeight(SqueezeShape, weight);
}
