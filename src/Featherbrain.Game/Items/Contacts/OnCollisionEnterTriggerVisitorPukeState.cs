namespace Featherbrain.Game.Items;

/// <summary>Turns the stomach of the visitor that it strikes.</summary>
public sealed class OnCollisionEnterTriggerVisitorPukeState : Component, ICollisionEnter
{
    /// <summary>A limb is two levels below its visitor's root.</summary>
    public static void Sicken(SceneObject struck) => struck.Transform.Parent?.Parent?.Object.GetInChildren<ISickenable>()?.TriggerPuke();

    public void OnCollisionEnter(Collision collision) => Sicken(collision.Object);
}
