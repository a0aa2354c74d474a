namespace Featherbrain.Game.Npc;

/// <summary>The special unit: boxes and shoots, is never knocked out, and walks back to where he came from when he gives up.</summary>
public sealed class SWATController : LawEnforcementController
{
    public Template? projectilePrefab;

    /// <summary>His own transform when empty.</summary>
    public Transform? muzzlePoint;
    public float projectileSpeed = 30f;

    public override bool CanBeHit() => true;

    public override void OnHit()
    {
        if (!AudioManager.Ins.IsSFXPlaying(SoundIds.SwatThreat))
        {
            AudioManager.Ins.PlaySFX(SoundIds.SwatThreat, Transform.Position);
        }
    }

    public override void TriggerCombat(IActor? target)
    {
        ActorPlayer = target;
        LookAt(target?.Transform);
        ChangeState(IsInCage && GetCurrentTarget() is { } current ? new SWATCombatState(this, current) : new SWATRunToCombatZoneState(this));
    }

    public override void ReturnToPatrol()
    {
        LookAt(null);
        ChangeState(new SWATReturnState(this));
    }

    public override bool IsInCombat() => currentState is SWATCombatState;

    public override void OnCageEntered()
    {
        if (GetCurrentTarget() is { } target)
        {
            ChangeState(new SWATCombatState(this, target));
        }
    }

    public void EnablePistolPose() => PlayUpperBody(LawEnforcementAnimHash.PistolPoseIdle);

    public void DisablePistolPose() => PlayUpperBody(LawEnforcementAnimHash.UpperBodyIdle);

    /// <summary>Along the muzzle, wherever the target is: the shot plays no clip of its own.</summary>
    public void FireProjectile(IActor? target)
    {
        if (projectilePrefab is null)
        {
            Log.Error("SWAT projectile prefab not assigned!");
            return;
        }

        var muzzle = muzzlePoint ?? Transform;
        var direction = muzzle.Forward;
        var projectile = Pool.Rent(projectilePrefab, muzzle.Position, Quat.LookAlong(direction));
        projectile.Get<Body>()?.Velocity = direction * projectileSpeed;
        AudioManager.Ins.PlaySFX(SoundIds.GunShot, muzzle.Position);
        Log.Info("SWAT fired projectile!");
    }

    protected override void AfterPunch() => Tween.Delay(0.4f, EnablePistolPose);

    protected override void InitializeStateMachine() => ChangeState(new SWATRunToCombatZoneState(this));

    // Whoever is rented next starts afresh, and a fight cut short still announces its end.
    protected override void OnDisable() => ChangeState(new SWATRunToCombatZoneState(this));
}
