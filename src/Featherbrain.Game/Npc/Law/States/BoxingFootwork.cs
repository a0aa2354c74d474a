namespace Featherbrain.Game.Npc;

/// <summary>
/// The boxing that both officers do: a weighted step for the distance, a punch or kick in the melee band, and the hit that lands
/// only if the target is still close half a second later. The police measure on the ground, the SWAT officer in the air too.
/// </summary>
public sealed class BoxingFootwork(LawEnforcementController officer, bool isFlat)
{
    private const float StepAhead = 1.5f;
    private const float HitDelay = 0.5f;
    private const float HitShrink = 0.8f;
    private const float RetreatAfterBlow = 0.6f;
    private const float TurnSharpness = 8f;

    public BoxingMovement currentMovement;
    public float movementTimer;
    public float nextAttackTime;
    public bool justAttacked;

    private LawEnforcementConfig Config => officer.Config;

    public float DistanceTo(IActor target)
    {
        var offset = target.Transform.Position - officer.Transform.Position;
        return (isFlat ? offset.Flat() : offset).Length();
    }

    /// <summary>Counts the current step down, picks another when it is over, and takes it.</summary>
    public void Box(IActor target)
    {
        movementTimer -= Time.Delta;
        if (movementTimer <= 0f)
        {
            ChooseNextMove(target);
        }

        Step(target);
    }

    public void ChooseNextMove(IActor? target)
    {
        if (target is null)
        {
            return;
        }

        if (justAttacked)
        {
            (currentMovement, movementTimer, justAttacked) = (BoxingMovement.Retreat, RetreatAfterBlow, false);
            return;
        }

        var d = DistanceTo(target);
        var v = Rng.Value;
        (currentMovement, movementTimer) = d switch
        {
            _ when d < Config.minDistance => (v < 0.7f ? BoxingMovement.Retreat : v < 0.85f ? BoxingMovement.CircleLeft : BoxingMovement.CircleRight, Rng.Range(0.5f, 1f)),
            _ when d > Config.idealDistance => (BoxingMovement.Advance, Rng.Range(0.8f, 1.5f)),
            _ => (v switch
            {
                < 0.35f => BoxingMovement.Advance,
                < 0.55f => BoxingMovement.Retreat,
                < 0.75f => BoxingMovement.CircleLeft,
                _ => BoxingMovement.CircleRight,
            }, Rng.Range(0.6f, 1.2f)),
        };
    }

    public void Step(IActor target)
    {
        var toward = Vector3.Normalize(target.Transform.Position - officer.Transform.Position).Flat();
        var (direction, pace) = currentMovement switch
        {
            BoxingMovement.Advance => (toward, 1.3f),
            BoxingMovement.Retreat => (-toward, 1.1f),
            BoxingMovement.CircleLeft => (Vector3.Normalize(Vector3.Cross(Vec.Up, toward)), 0.9f),
            _ => (Vector3.Normalize(Vector3.Cross(toward, Vec.Up)), 0.9f),
        };
        if (float.IsFinite(direction.X))
        {
            officer.SetDestination(officer.Transform.Position + StepAhead * direction, Config.boxingMoveSpeed * pace);
        }
    }

    /// <summary>A blow when the target is in the melee band and the last one has cooled down.</summary>
    public bool TryMelee(IActor target, float d)
    {
        if (d < Config.attackRangeMin || d > Config.attackRangeMax || Time.Now < nextAttackTime)
        {
            return false;
        }

        officer.TriggerPunchAnimation();
        var variation = Config.attackCooldownVariation;
        nextAttackTime = Time.Now + Config.attackCooldown * Rng.Range(variation.X, variation.Y);
        justAttacked = true;
        if (d <= Config.attackHitRange && target.Transform == officer.ActorPlayer?.Transform && officer.KnockoutManager is { } bird)
        {
            var victim = target.Transform;
            Tween.Delay(HitDelay, () => LandIfClose(victim, bird));
        }

        return true;
    }

    /// <summary>Turns him to face the target on the ground.</summary>
    public void TurnTowards(IActor target)
    {
        var offset = (target.Transform.Position - officer.Transform.Position).Flat();
        if (offset.LengthSquared() > 0.01f)
        {
            var body = officer.Transform;
            body.Rotation = Quaternion.Slerp(body.Rotation, Quat.LookAlong(offset), Time.Delta * TurnSharpness);
        }
    }

    // Tested when it is due, whatever state he is in by then.
    private void LandIfClose(Transform victim, KnockoutManager bird)
    {
        if (officer.Exists() && victim.Exists() && Vector3.Distance(officer.Transform.Position, victim.Position) <= Config.attackHitRange - HitShrink)
        {
            bird.TakeHit();
            AudioManager.Ins.PlaySFX(SoundIds.Punch, victim.Position);
        }
    }
}
