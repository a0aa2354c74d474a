/*
 * Supplies scene helpers and a contact recorder to the physics tests. Block, Ball and Crate all
 * place their object through At and then attach a collider, and the last two also give it a body.
 * Witness listens for trigger and collision messages and passes each one except a stay through
 * Hear, which logs it and then runs the optional Reaction.
 */
namespace Featherbrain.Engine.Tests.Physics;

/// <summary>Builds the floors, walls and balls that the physics tests play with.</summary>
public abstract class PhysicsTest : WorldTest
{
    protected static SceneObject At(Vector3 position, string name = "Thing")
    {
        var made = new SceneObject(name);
        made.Transform.Position = position;
        return made;
    }

    protected static BoxCollider Block(Vector3 centre, Vector3 size) => At(centre, "Block").Add(new BoxCollider { Size = size });

    /// <summary>
    /// One thick and centred at -0.5, so its top is at height 0 and things rest with their centres
    /// at half their height.
    /// </summary>
    protected static BoxCollider Floor() => Block(new Vector3(0, -0.5f, 0), new Vector3(100, 1, 100));

    protected static Body Ball(Vector3 position, float radius = 0.25f, bool falls = true)
    {
        var ball = At(position, "Ball");
        ball.Add(new SphereCollider { Radius = radius });
        return ball.Add(new Body { UseGravity = falls });
    }

    /// <summary>
    /// The body is added before the collider, so it has to pick up a shape that arrives later.
    /// </summary>
    protected static Body Crate(Vector3 position, float size = 0.5f)
    {
        var crate = At(position, "Crate");
        var body = crate.Add<Body>();
        crate.Add(new BoxCollider { Size = new Vector3(size) });
        return body;
    }

    /// <summary>Writes down every contact that its object hears of.</summary>
    protected sealed class Witness : Component, ITriggerEnter, ITriggerStay, ITriggerExit, ICollisionEnter
    {
        public List<string> Heard { get; } = [];
        public List<Collision> Collisions { get; } = [];
        public List<Collider> Entered { get; } = [];
        /// <summary>
        /// Only counted: stays repeat at each step and would swamp the log.
        /// </summary>
        public int Stays { get; private set; }
        public Action? Reaction { get; init; }

        public void OnTriggerEnter(Collider other)
        {
            Entered.Add(other);
            Hear("enter");
        }

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerExit(Collider other) => Hear("exit");

        public void OnCollisionEnter(Collision collision)
        {
            Collisions.Add(collision);
            Hear("collide");
        }

        private void Hear(string news)
        {
            // Logged before reacting, because a Reaction may switch the object off.
            Heard.Add(news);
            Reaction?.Invoke();
        }
    }
}
