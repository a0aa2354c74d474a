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
        m.Extrude((0, 0.25, -0.05), 0.06, Palette.Ink, (-0.1, 0.28), (0.1, 0.28), (0.1, 0.12), (0.22, 0.12), (0, -0.13), (-0.22, 0.12), (-0.1, 0.12));
    });

    private static readonly Clip Bob = Clip.Loop("Bob", 1).Wobble(Move("Arrow", y: 0.08f)).Wobble(Turn("Arrow", y: 30), phase: 0.25f);

    private static readonly AnimationGraph Graph = new AnimationGraph().States(Bob);

    public static readonly Template<Arrow> Template = new("Guide arrow", root =>
    {
        var model = root.AddModel(Model);
        var arrow = root.Add(new Arrow { animator = model.Add(new Animator { Graph = Graph }) });
        return arrow;
    });
}
