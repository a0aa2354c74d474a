/*
 * Builds an animal with a neck and a head bone and a bird as its target, then moves the bird and
 * lets time run. The tests read both the look's weight and the head's real direction, so a weight
 * that never reaches the bones would be noticed.
 */
using Featherbrain.Game.Animals;

namespace Featherbrain.Game.Tests.Animals;

public sealed class AnimalLookAtTests : GameTest
{
    private readonly AnimalLookAt look;
    private readonly Transform head;
    private readonly Transform bird;

    public AnimalLookAtTests()
    {
        bird = new SceneObject("Bird").Transform;
        var animal = new SceneObject("Animal");
        var neck = animal.AddChild("Neck", new Vector3(0, 1, 0));
        head = neck.AddChild("Head", new Vector3(0, 0.3f, 0)).Transform;
        look = animal.Add(new AnimalLookAt { neckBones = [neck.Transform, head], target = bird });
        RunFrames(1);
    }

    /// <summary>
    /// The bird is about 4 m off at 45 degrees, then in front but over 25 m away, then near but
    /// behind.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3, true)]
    [InlineData(20, 0, 16, false)]
    [InlineData(-3, 0, -1, false)]
    public void TheNeckTurnsOnlyToATargetNearAndInFront(float x, float y, float z, bool turns)
    {
        bird.Position = new Vector3(x, y, z);
        RunFor(2);

        Assert.Equal(turns, look.CurrentWeight > 0.5f);
        // A turned head must point at the bird clearly better than one at rest, which faces
        // Vec.Forward.
        Assert.Equal(turns, Vector3.Dot(head.Forward, Vector3.Normalize(bird.Position - head.Position)) > Vector3.Dot(Vec.Forward, Vector3.Normalize(bird.Position - head.Position)) + 0.05f);
    }

    [Fact]
    public void SwitchedOffTheLookFadesAndTheNeckGoesBackToRest()
    {
        bird.Position = new Vector3(3, 1, 3);
        RunFor(2);
        // The weight eases towards its aim, so time must pass before the bones are back.
        look.SetWeightAim(0);
        RunFor(3);

        Assert.True(look.CurrentWeight < 0.01f);
        Assert.True(Quat.Angle(Quaternion.Identity, head.LocalRotation) < 1);
    }
}
