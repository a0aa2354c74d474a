namespace Featherbrain.Game.Items;

/// <summary>What items do to their bodies.</summary>
public static class BodyExtension
{
    public static void Halt(this Body body)
    {
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }
}
