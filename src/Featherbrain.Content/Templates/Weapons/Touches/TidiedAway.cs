namespace Featherbrain.Content.Templates;

/// <summary>Something handed out with no source to take it back: left lying long enough, it goes back to the pool.</summary>
internal sealed class TidiedAway(ItemBase item, float seconds) : Component
{
    private float lyingSeconds;

    protected override void OnEnable() => lyingSeconds = 0;

    protected override void OnUpdate()
    {
        lyingSeconds = item.IsHeld || item.HasOwner() ? 0 : lyingSeconds + Time.Delta;
        if (lyingSeconds >= seconds && Pool.IsRented(Object))
        {
            CommonEffects.Poof.PlayAt(Transform.Position);
            Pool.Return(Object);
        }
    }
}
