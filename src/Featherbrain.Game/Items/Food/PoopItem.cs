namespace Featherbrain.Game.Items;

/// <summary>A poop from the pile. It splats on a hard knock, sickens whoever it hit, and the pile gets a new one.</summary>
public sealed class PoopItem : PickableItem, ICollisionEnter
{
    public LayerMask ignoreLayers;
    public float forceThreshold = 3;
    public Template? explosionVFX;

    // Stays set in the pool, so that a replacement survives its fall onto the pile.
    private bool hasExploded;

    public override bool CanRespawn() => false;

    public override void OnPickup(Transform? hand, bool config)
    {
        base.OnPickup(hand, config);
        hasExploded = false;
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (hasExploded || ignoreLayers.Include(collision.Object.Layer) || collision.Force() < forceThreshold)
        {
            return;
        }

        hasExploded = true;
        AudioManager.Ins.PlaySFX(SoundIds.PoopSplat, Transform.Position);
        Impact.ShowEffect(explosionVFX, Transform);
        Pool.Return(Object);

        // Not within this contact: the replacement may be this very poop again, and the body it struck has yet to hear that it was thrown.
        var pile = PoopManager.Ins;
        Tween.Delay(0f, pile.SpawnPoop).BoundTo(pile);
        OnCollisionEnterTriggerVisitorPukeState.Sicken(collision.Object);
    }
}
