namespace Featherbrain.Game.Items;

/// <summary>How blows, shots and blasts throw people about.</summary>
public static class RagdollPush
{
    /// <summary>Hits the body if it is a ragdoll's limb, and says whether it was.</summary>
    public static bool TryHit(Body? body, float unpin, Vector3 force, Vector3 point)
    {
        var muscle = body?.Object.Get<Muscle>();
        muscle?.Hit(unpin, force, point);
        return muscle is not null;
    }

    /// <summary>Hits the limbs around a point, as many as the buffer holds.</summary>
    public static void HitAround(Vector3 point, float radius, LayerMask layers, Span<Collider> buffer, float unpin, Vector3 force)
    {
        foreach (var collider in buffer[..PhysicsQuery.OverlapSphere(point, radius, buffer, layers)])
        {
            TryHit(collider.Body, unpin, force, point);
        }
    }

    /// <summary>As much up as outward, and straight up from straight above or below. Longer than a unit.</summary>
    public static Vector3 UpAndAway(Vector3 from, Vector3 to) => (to - from).Flat().Normalized() + Vec.Up;
}
