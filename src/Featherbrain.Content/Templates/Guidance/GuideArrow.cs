/*
 * Builds the quest arrow from a one-bone model, three clips and the graph that moves between them.
 * Template puts the model and its animator on an Arrow, and Over spawns one under the thing it
 * points at. The clips must stay above Graph, which reads them as the static fields are set.
 */
using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Content.Templates;

/// <summary>The bobbing arrow that hangs over whatever a quest wants next.</summary>
public static class GuideArrow
{
    public static readonly Model Model = new("Guide arrow", m =>
    {
        m.Bone("Arrow", (0, 0, 0));
        using var arrow = m.On("Arrow");
        m.Extrude((0, 0.25, -0.04), 0.08, Palette.Yellow, (-0.08, 0.25), (0.08, 0.25), (0.08, 0.1), (0.18, 0.1), (0, -0.1), (-0.18, 0.1), (-0.08, 0.1));
        // Repeats the yellow shape's seven corners a little further out, so reshape both together.
        m.Extrude((0, 0.25, -0.05), 0.06, Palette.Ink, (-0.1, 0.28), (0.1, 0.28), (0.1, 0.12), (0.22, 0.12), (0, -0.13), (-0.22, 0.12), (-0.1, 0.12));
    });

    private static readonly Clip Bob = Clip.Loop("Bob", 1).Wobble(Move("Arrow", y: 0.08f)).Wobble(Turn("Arrow", y: 30), phase: 0.25f);

    private static readonly Clip PopIn = Clip.Once("Show", 0.3f)
        .Key(0, Scale("Arrow", 0.01f)).Key(0.2f, Scale("Arrow", 1.2f), Ease.OutBack).Key(0.3f, Scale("Arrow", 1f));

    private static readonly Clip PopOut = Clip.Once("Hide", 0.2f).Key(0, Scale("Arrow", 1.1f)).Key(0.2f, Scale("Arrow", 0.01f), Ease.InBack);

    /// <summary>
    /// States go by the clips' names, not the fields': PopIn is "Show". Show runs on into Bob by
    /// itself, but Hide has no follower and stays until "Show" is triggered again.
    /// </summary>
    private static readonly AnimationGraph Graph = new AnimationGraph().States(Bob, PopIn, PopOut)
        .FromAny("Show", 0.05f, When.Triggered("Show"))
        .Then("Show", "Bob", fade: 0.1f)
        .FromAny("Hide", 0.05f, When.Triggered("Hide"));

    public static readonly Template<Arrow> Template = new("Guide arrow", root =>
    {
        var model = root.AddModel(Model);
        var arrow = root.Add(new Arrow { animator = model.Add(new Animator { Graph = Graph }) });
        return arrow;
    });

    /// <summary>An arrow that rides along with what it points at, at a height over it in that thing's own frame.</summary>
    public static Arrow Over(Transform owner, Vector3 localOffset)
    {
        var arrow = Template.Spawn(owner);
        arrow.Transform.LocalPosition = localOffset;
        arrow.Transform.LocalRotation = Quaternion.Identity;
        return arrow;
    }
}
