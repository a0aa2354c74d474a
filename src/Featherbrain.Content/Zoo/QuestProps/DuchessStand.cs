namespace Featherbrain.Content.Zoo;

/// <summary>Duchess by the shared bars, and her speech bubble, which hangs over them so that the bird can reach it from the aviary.</summary>
internal static class DuchessStand
{
    private const float MetresPerUnit = 0.004f;
    private static readonly Vector3 BubblePlace = new(8.9f, 3.1f, 19.6f);

    public static void Build(SceneObject props)
    {
        var duchess = props.AddAt("Duchess", ZooMap.Yard.Duchess);
        var rig = duchess.AddDuchess();
        rig.Animator.CrossFade("Idle", 0);
        Bubble(props.AddChild("Duchess's bubble", BubblePlace));
    }

    private static void Bubble(SceneObject bubble)
    {
        bubble.Layer = GameLayers.Interactable;
        var canvas = bubble.MakeWorldCanvas(620, 300, MetresPerUnit);
        bubble.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(620 * MetresPerUnit, 300 * MetresPerUnit, 0.3f) });
        var glow = canvas.AddRect("Glow", Anchor.Centre, 0, 0, 660, 260).Add(new Picture { Texture = Plates.Flat, Color = Palette.Yellow, Border = 60 });
        glow.Enabled = false;
        var speech = canvas.AddRect("Speech", Anchor.Centre, 0, 0, 600, 220);
        var background = speech.AddRect("Background", Anchor.Centre, 0, 0, 600, 220).WithPlate(Palette.Cream, 60);
        var text = speech.AddRect("Text", Anchor.Centre, 0, 0, 540, 180).AddText(null, 40);
        var claim = canvas.AddSquare("Claim", Anchor.Bottom, 0, -40, 110).WithDisc(Palette.Grass);
        claim.AddIcon(MenuIcons.Gift, 80);
        var ring = canvas.AddSquare("Ring", Anchor.Right, 40, 0, 120);
        var fill = ring.Add(new Picture { Texture = Plates.Round, Color = Palette.Grass, FillKind = FillKind.Radial });
        bubble.Add(new QuestBubbleInteract
        {
            questText = text,
            taskBtnTransform = claim.Object,
            autoFitTextBubble = speech.Add(new AutoFitTextBubble { bgRectTf = background, text = text }),
            hightLight = glow,
            loadingTf = ring.Object,
            questTf = speech.Object,
            loadingImage = fill,
        });
        ring.Object.SetActive(false);
    }
}
