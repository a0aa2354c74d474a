namespace Featherbrain.Engine.Tests.Animation;

/// <summary>A stick figure with a back, a head and two arms that hang straight down.</summary>
public abstract class FigureTest : WorldTest
{
    protected FigureTest()
    {
        Figure = new SceneObject("Figure");
        var spine = Figure.AddChild("Hips", Vec.Up).AddChild("Spine", Vec.Up * 0.2f);
        spine.AddChild("Neck", Vec.Up * 0.4f).AddChild("Head", Vec.Up * 0.1f);
        foreach (var (side, x) in new[] { ("R", 0.2f), ("L", -0.2f) })
        {
            spine.AddChild("UpperArm" + side, new Vector3(x, 0.3f, 0))
                .AddChild("Forearm" + side, Vec.Down * 0.3f)
                .AddChild("Hand" + side, Vec.Down * 0.3f);
        }
    }

    protected SceneObject Figure { get; }

    /// <summary>How far the hips have been moved to the right.</summary>
    protected float Sway => Bone("Hips").LocalPosition.X;

    protected static Clip Swaying(string name, float x) => Clip.Still(name, Posing.Move("Hips", x));

    protected Transform Bone(string name) => Figure.Child(name).Transform;

    protected Animator Animate(AnimationGraph graph) => Figure.Add(new Animator { Graph = graph });

    protected Animator Animate(params Clip[] clips) => Animate(new AnimationGraph().States(clips));
}
