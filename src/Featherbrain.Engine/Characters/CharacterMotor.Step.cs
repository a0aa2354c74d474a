/*
 * Advances a character by one time step. The platform's motion comes first, then overlaps are
 * resolved and the ground is found, so that the driver chooses rotation and velocity knowing what
 * it stands on. Only then does the capsule move, sliding along what it hits, and the finished pose
 * goes to the transform last. Position, Velocity and Ground are shared by these stages, so their
 * order matters.
 */
namespace Featherbrain.Engine.Characters;

public sealed partial class CharacterMotor
{
    private const int MaxSlides = 6;

    /// <summary>
    /// A positive timer suspends the hold on the ground; FindGround counts it down.
    /// </summary>
    private bool KeepsToGround => SolvesGround && ungroundedSeconds <= 0f;

    internal void Step(float deltaTime)
    {
        (positionBefore, rotationBefore, turnBefore) = (Position, Rotation, turnNow);
        Driver?.BeforeMove(deltaTime);
        RidePlatform();
        Untangle();
        FindGround(deltaTime);
        Driver?.AfterGrounding(deltaTime);

        var (rotation, velocity) = (Rotation, Velocity);
        Driver?.UpdateRotation(ref rotation, deltaTime);
        Rotation = Quaternion.Normalize(rotation);
        Driver?.UpdateVelocity(ref velocity, deltaTime);
        Velocity = velocity;
        Move(deltaTime);
        // Done after the move, so that the ride starts from where the character ended up.
        ride.StandOn(KeepsToGround ? Ground : default, Position);

        Driver?.AfterMove(deltaTime);
        Transform.SetPose(Position, Rotation);
    }

    private void RidePlatform()
    {
        var (offset, turn) = ride.Travel(Forward, Up);
        // Swept rather than added, so a platform cannot carry the character through a wall.
        Position = SolvesCollisions ? probe.Advance(Position, offset) : Position + offset;
        Rotation = turn * Rotation;
        turnNow = Quaternion.Normalize(turn * turnNow);
    }

    private void Untangle()
    {
        if (SolvesCollisions)
        {
            Position = probe.Untangle(Position);
        }
    }

    private void FindGround(float deltaTime)
    {
        var feet = Position;
        WasOnStableGround = Ground.IsStable;
        Ground = KeepsToGround ? groundFinder.Find(ref feet, Ground) : default;
        Position = feet;
        ungroundedSeconds -= deltaTime;
        if (Ground.IsStable && !WasOnStableGround)
        {
            // Landing keeps only the speed across Up: a fall of 10 with a drift of 3 goes on at a
            // scale of 3, along the ground.
            Velocity = TangentTo(Velocity, Ground.Normal) * Vec.ProjectOnPlane(Velocity, Up).Length();
        }

        if (Ground.Collider is { } collider)
        {
            Driver?.OnGroundHit(new MotorHit(collider, Ground.Normal, Ground.Point, new Footing(Ground.IsStable, Ground.Normal)));
        }
    }

    private void Move(float deltaTime)
    {
        // The timer may have run out after Ground was looked up, so KeepsToGround alone does not
        // mean there is ground.
        var isWalking = Ground.IsStable && KeepsToGround;
        var slide = new Slide(Velocity, deltaTime, Up, isWalking ? Ground.Normal : null);
        // Motion still left after the last slide is dropped for this step.
        for (var i = 0; i < MaxSlides && slide.SecondsLeft > 0f; i++)
        {
            var motion = slide.Velocity * slide.SecondsLeft;
            var direction = motion.Normalized();
            if (!SolvesCollisions || direction == Vector3.Zero || !probe.Sweep(Position, direction, motion.Length(), out var hit))
            {
                Position += motion;
                return;
            }

            Position += direction * hit.Distance;
            // Travel uses up time in proportion: at speed 4 with 0.5 seconds left, a hit after 1
            // unit costs 0.25 and leaves 0.25 for the slide.
            slide.SecondsLeft -= hit.Distance / slide.Velocity.Length();
            Meet(hit, ref slide, isWalking);
            Velocity = slide.Velocity;
        }
    }

    private void Meet(in Hit hit, ref Slide slide, bool isWalking)
    {
        var footing = groundFinder.Judge(hit);
        var feet = Position;
        if (KeepsToGround && groundFinder.IsWalkable(hit.Normal))
        {
            slide.OntoFloor(hit.Normal);
        }
        else if (isWalking && groundFinder.TryStep(ref feet, slide.Velocity * slide.SecondsLeft, Ground, out var tread))
        {
            (Position, footing) = (feet, tread);
            slide.OntoFloor(tread.Normal);
            // The step up has already been given all the remaining motion, so zero ends the loop
            // in Move.
            slide.SecondsLeft = 0f;
        }
        else
        {
            slide.AlongWall(hit.Normal);
        }

        Driver?.OnMovementHit(new MotorHit(hit.Collider, hit.Normal, hit.Point, footing));
    }
}
