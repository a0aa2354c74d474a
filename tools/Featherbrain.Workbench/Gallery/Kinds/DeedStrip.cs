namespace Featherbrain.Workbench.Gallery;

/// <summary>The bird does one thing in the zoo, and is pictured at several moments after, to show that it is answered at once.</summary>
/// <param name="act">Presses the keys or deals the blow, after the bird has been put at its spot.</param>
internal sealed class DeedStrip(string name, Spot from, Action<World> act, params float[] moments) : Exhibit($"deed-{name}")
{
    public override void Show(Easel easel)
    {
        var world = easel.GameWorld();
        Screen.Size = new Vector2(800, 600);
        Exhibits.MoveExhibits.Start(world, from);
        var sheet = new Sheet(columns: 4);
        act(world);
        var start = Time.Now;
        foreach (var moment in moments)
        {
            Easel.RunFor(start + moment - Time.Now);
            sheet.Add(easel.Studio.Screenshot(world), $"{moment} s");
        }

        easel.Save(Name, sheet.ToTexture());
    }
}
