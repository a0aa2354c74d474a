/*
 * Answers the motor's callbacks during each physics step. Tests set the wish, flight, ignored
 * collider and call list beforehand; UpdateVelocity turns the wish into motion, and the notes and
 * airborne count are read afterwards.
 */
using Featherbrain.Engine.Characters;

namespace Featherbrain.Engine.Tests.Characters;

/// <summary>The plainest driver: it walks or flies as told, falls otherwise, and notes its callbacks.</summary>
internal sealed class TestWalker : IMotorDriver
{
    public TestWalker(Vector3 start)
    {
        var walker = new SceneObject("Walker");
        walker.Transform.Position = start;
        // The motor is handed its driver before the Motor property is set, so callbacks that read
        // Motor can work only once Add has returned.
        Motor = walker.Add(new CharacterMotor { Radius = 0.18f, Height = 0.55f, MaxStepHeight = 0.22f, Driver = this });
    }

    public CharacterMotor Motor { get; }

    public Vector3 Wish { get; set; }

    public bool IsFlying { get; set; }

    public Collider? Ignored { get; set; }

    public List<string>? Calls { get; set; }

    public int AirborneSteps { get; set; }

    public void BeforeMove(float deltaTime) => Calls?.Add("before");

    public void OnGroundHit(in MotorHit hit) => Calls?.Add("ground");

    public void AfterGrounding(float deltaTime) => Calls?.Add("grounded");

    /// <summary>
    /// Leaves the rotation as it is, so a turn seen in a test comes from elsewhere, such as a
    /// platform.
    /// </summary>
    public void UpdateRotation(ref Quaternion rotation, float deltaTime) => Calls?.Add("rotation");

    public void UpdateVelocity(ref Vector3 velocity, float deltaTime)
    {
        Calls?.Add("velocity");
        AirborneSteps += Motor.Ground.IsStable ? 0 : 1;
        if (IsFlying)
        {
            // Asked for again in each step of flight, and the wish is then used whole, its
            // vertical part included.
            Motor.Unground(0.1f);
            velocity = Wish;
        }
        else
        {
            // On stable ground the wish follows the slope at its level speed. In the air it has no
            // effect, and the fall gains 30 a second.
            velocity = Motor.Ground.IsStable
                ? Motor.TangentTo(Wish, Motor.Ground.Normal) * Wish.Flat().Length()
                : velocity + Vec.Down * 30f * deltaTime;
        }
    }

    public void OnMovementHit(in MotorHit hit) => Calls?.Add(hit.Footing.IsStable ? "floor" : "wall");

    public void AfterMove(float deltaTime) => Calls?.Add("after");

    public bool CollidesWith(Collider collider) => collider != Ignored;
}
