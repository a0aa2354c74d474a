namespace Featherbrain.Game.Npc;

/// <summary>How a limb is hung from a hand's joint and let go again.</summary>
internal static class HandJoint
{
    /// <summary>Time for the person to go limp before the hand pulls.</summary>
    public const float GripDelay = 0.1f;

    /// <summary>Holds the limb where it is, and after a moment draws it to the hand.</summary>
    public static void Grip(this Joint joint, Body limb, float drawInAfter)
    {
        joint.ConnectedBody = limb;
        joint.Anchor = Vector3.Zero;
        joint.AutoConnectedAnchor = false;
        Tween.Delay(drawInAfter, () => joint.ConnectedAnchor = Vector3.Zero).BoundTo(joint);
    }

    public static void LetGo(this Joint joint)
    {
        joint.ConnectedBody = null;
        joint.Object.SetActive(false);
    }

    /// <summary>Tells a person that someone has hold of them, and makes them limp.</summary>
    public static void Seize(this INPCInteractable npc)
    {
        npc.OnPlayerInteractionStart();
        npc.GetRagdoll.IsDead = true;
    }
}
