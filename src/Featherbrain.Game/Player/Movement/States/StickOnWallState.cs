/*
 * Holds the bird still by zeroing its velocity on every update, and waits for input. Move input
 * while looking away from the wall starts a glide, and the fly button jumps off it.
 */
namespace Featherbrain.Game.Player;

/// <summary>Clinging where a glide met a wall, until the player steers away or jumps off.</summary>
public sealed class StickOnWallState(QelCharacterController context, Vector3 wallNormal) : CharacterState(context)
{
    private const float BACKWARD_ANGLE_THRESHOLD = 80f;

    public Vector3 WallNormal => wallNormal;

    public override void SetInputs(ref PlayerCharacterInputs inputs)
    {
        context.ReadPlanarInput(inputs);
        // The angle is taken from the wall's normal: a look 60 degrees off it lets go, one at 90
        // doesn't.
        var looksAway = Vec.Angle(wallNormal, context._lookInputVector) <= BACKWARD_ANGLE_THRESHOLD;
        if (looksAway && !Scalar.Approximately(context._moveInputVector.LengthSquared(), 0f))
        {
            context.StartGlide();
        }
    }

    public override void UpdateVelocity(ref Vector3 velocity, float deltaTime) => velocity = Vector3.Zero;

    public override void OnPressedFly() => context.PrepareGlideFromStick(wallNormal);
}
