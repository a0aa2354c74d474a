namespace Featherbrain.Game.Items;

/// <summary>Something to swing: it pushes all that lies in a line ahead of it.</summary>
public class StickUseableItem : UseableItemBase
{
    protected const float SweepRadius = 0.5f;

    public string swingSoundName = SoundIds.StickSwing;

    protected override void OnAttackStart() => AudioManager.Ins.PlaySFX(swingSoundName);

    protected override void PerformWeaponSpecificAttack()
    {
        Log.Info("Stick swing attack!");
        foreach (var hit in DetectHitsInRange(Transform.Position, Transform.Forward, SweepRadius))
        {
            ApplyDamageToHit(hit);
        }
    }
}
