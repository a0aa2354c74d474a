/*
 * Asks SeeThroughCrown.Hides about pairs of camera and bird positions around one plant and
 * compares each answer with the expected one.
 */
namespace Featherbrain.Game.Tests.Player;

/// <summary>Which leaves count as hiding the bird, on a plant the size of the aviary's paddle leaves at the origin.</summary>
public sealed class SeeThroughCrownTests : GameTest
{
    /// <summary>
    /// Each row gives a name, the camera, the bird, the plant's radius across and the answer. In
    /// the slim row the look crosses the plant's axis at a height of about 0.6, well within 0.95 of
    /// the centre at 0.8, so even a radius of 0.3 must hide the bird.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, float, bool> Sights => new()
    {
        { "straight through", new(0, 1.6f, -3.5f), new(0, 0.3f, 3), 1.4f, true },
        { "a slim one between the points of a long look", new(0, 1, -3.4f), new(0, 0.3f, 2.6f), 0.3f, true },
        { "just before the lens, past its edge", new(1.9f, 1.2f, -1), new(1.9f, 0.3f, 3), 1.4f, true },
        { "beside the bird", new(2.3f, 1.6f, -3.5f), new(2, 0.3f, 0), 1.4f, false },
        { "far to one side", new(6, 1.6f, -3.5f), new(6, 0.3f, 0), 1.4f, false },
    };

    [Theory]
    [MemberData(nameof(Sights))]
    public void APlantFadesWhenItComesBetweenTheCameraAndTheBirdButNotBesideIt(string where, Vector3 eye, Vector3 bird, float across, bool hides)
    {
        var crown = Place(new SeeThroughCrown { centre = new Vector3(0, 0.8f, 0), radii = new Vector3(across, 0.95f, across) });
        Assert.True(crown.Hides(eye, bird) == hides, $"A plant {where} should {(hides ? "" : "not ")}fade.");
    }
}
