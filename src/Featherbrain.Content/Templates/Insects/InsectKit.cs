namespace Featherbrain.Content.Templates;

/// <summary>What every insect item shares: a light body, the "Bug" tag, a voice, and a pick volume far bigger than the insect.</summary>
internal static class InsectKit
{
    // Catching one is meant to be easy: the crosshair finds it a good way off.
    private const float PickMargin = 0.3f;
    private const float Enlargement = 1.4f;

    /// <summary>A flyer floats where it is let go and flies off again; a crawler falls to the ground.</summary>
    public static T AddInsect<T>(this SceneObject root, T insect, bool flies, SoundClip voice)
        where T : ItemBase
    {
        insect.InteractionType = NPCInteractionType.Food;
        root.AddLoose(insect, mass: 0.08f, ItemShape.Ball);
        ((Tagger)insect.taggerRef.underlyingValue!).initialTags.Add(Tags.BUG);
        // Insects pass through one another and through what lies about, or two that make for one flower would push there forever.
        root.Require<Collider>().ExcludeLayers = LayerMask.Of(GameLayers.Item);
        var body = root.Require<Body>();
        body.UseGravity = !flies;
        body.Drag = flies ? 3 : 0.5f;
        root.AddPickVolume(root.ModelBounds().Grown(PickMargin));
        root.AddAutoSound(voice, volume: 0.5f, loop: true, range: 9);
        return insect;
    }

    /// <summary>The insect's model as a child, with its animator, grown so that it can be seen across the garden.</summary>
    public static Animator AddInsectModel(this SceneObject root, Model model, AnimationGraph graph)
    {
        var figure = root.AddModel(model);
        figure.Transform.LocalScale = new Vector3(Enlargement);
        return figure.Add(new Animator { Graph = graph });
    }

    /// <summary>Its states, on the insect's own object; the insect finds them by class.</summary>
    public static void AddStates(this Insect insect, params Component[] states)
    {
        insect.states = [.. states.Select(state => (IRef<INPCState>)insect.Object.Add(state))];
    }
}
