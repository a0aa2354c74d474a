using Featherbrain.Content.Models.Scenery;

namespace Featherbrain.Content.Player;

/// <summary>
/// Fades a tree's crown while the camera or the bird is in it, or the camera looks at the bird through it: from just under it,
/// the leaves fill half the picture. Leaves don't stop the camera, as the bird perches in them, where a sweep from inside
/// would find nothing to pull in to.
/// </summary>
internal sealed class FoliageFader(QelCharacterCamera orbit) : Component
{
    private SeeThroughCrown[] crowns = [];

    /// <summary>After the camera has moved.</summary>
    public override int ExecutionOrder => 1;

    protected override void OnStart() => crowns = [.. World.Current.FindAll<SeeThroughCrown>()];

    protected override void OnLateUpdate()
    {
        if (orbit.FollowTransform is not { } follow)
        {
            return;
        }

        var eye = orbit.Transform.Position;
        var bird = follow.Position;
        foreach (var crown in crowns)
        {
            var hides = crown.Hides(eye, bird);
            crown.Show(hides, hides && crown.TrunkHides(eye, bird), Time.Delta);
        }
    }
}
