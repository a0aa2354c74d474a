using Featherbrain.Content.Quests;

namespace Featherbrain.Content.Zoo;

/// <summary>
/// Duchess by the shared bars, and her speech bubble, which hangs on them to one side: a bird that carries something and looks at it
/// must not find her own reach behind it, or it would be offered the give button instead.
/// </summary>
internal static class DuchessStand
{
    private const float MetresPerUnit = 0.0065f;
    private static readonly Vector3 BubblePlace = new(8.1f, 3.6f, 21.6f);

    public static void Build(SceneObject props, PlayerInteraction hands, KnockoutManager knockout)
    {
        var duchess = props.AddAt("Duchess", ZooMap.Yard.Duchess);
        var rig = duchess.AddDuchess();
        rig.LookAt.target = hands.Transform;
        var bubble = Bubble(props.AddChild("Duchess's bubble", BubblePlace));
        var snore = CommonEffects.Snore.AddTo(rig.Overhead.Object, playsOnEnable: true).Object;
        snore.SetActive(false);

        // What the bird aims at to hand her things: her head and trunk, which reach the shared bars. It stops short of the bubble above.
        var reach = duchess.AddChild("Reach");
        reach.Layer = GameLayers.Npc;
        reach.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(0, 1.5f, 1.2f), Size = new Vector3(2, 2.2f, 2.6f) });
        var outline = rig.Model.Add(new Outline { Enabled = false });
        var yard = props.AddChild("Duchess's yard", ZooMap.Yard.Inside.Center);
        yard.Layer = GameLayers.Zone;
        yard.Add(new BoxCollider { IsTrigger = true, Size = ZooMap.Yard.Inside.Size });
        var guide = yard.Add(new ElephantGuide
        {
            outline = outline,
            arrow = GuideArrow.Over(duchess.Transform, new Vector3(0, 3.6f, 0.8f)),
            playerInteraction = hands,
            knockout = knockout,
            player = hands.Transform,
        });
        var elephant = reach.Add(new ElephantController
        {
            animator = rig.Animator,
            questBubbleInteract = bubble,
            trunkTransform = rig.Trunk,
            playerInteraction = hands,
            lookAtController = rig.LookAt,
            sleepVFX = snore,
            elephantGuide = guide,
        });
        elephant.receiverGuide = reach.Add(new NPCReceiverGuide { outline = outline });
        AddKeepsakes(elephant, rig);
    }

    // What she was brought, she wears: her disguise grows by one piece for every delivery the bird has made.
    private static void AddKeepsakes(ElephantController elephant, DuchessRig rig)
    {
        elephant.itemObjects[HatTrick.Quest] = rig.Hat.Add(new ItemDecorate { ItemID = ItemID.Hat });
        elephant.itemObjects[ThirstyWork.Quest] = rig.WaterBottle.Add(new ItemDecorate { ItemID = ItemID.WaterFillableFull });
        elephant.itemObjects[LightEntertainment.Quest] = rig.Glasses.Add(new ItemDecorate { ItemID = ItemID.Glasses });
        elephant.itemObjects[HeavyArtillery.Quest] = rig.HorseMask.Add(new ItemDecorate { ItemID = ItemID.HorseMask });
    }

    private static QuestBubbleInteract Bubble(SceneObject bubble)
    {
        bubble.Layer = GameLayers.Interactable;
        var canvas = bubble.MakeWorldCanvas(620, 300, MetresPerUnit);
        var pick = bubble.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(620 * MetresPerUnit, 300 * MetresPerUnit, 0.3f) });
        var speech = canvas.AddRect("Speech", Anchor.Centre, 0, 0, 600, 220);

        // The glow and the plate span the fitted rectangle, so that a short line gets a snug bubble with a snug glow around it.
        var background = speech.AddRect("Background", Anchor.Centre, 0, 0, 600, 220);
        var glow = background.AddRect("Glow", Anchor.Fill, 0, 0, 48, 48).Add(new Picture { Texture = Plates.Flat, Color = Palette.Yellow, Border = 60 });
        glow.Enabled = false;
        background.AddRect("Plate", Anchor.Fill).WithPlate(Palette.Cream, 60);

        // High on the bars, it would be cut off at the top while the bird stands below it by her. Its pick volume stays up there,
        // out of the crosshair's way from the ground, where her own reach is what the bird should find; a click where it is shown
        // is sent up there.
        bubble.Add(new KeepInView { plate = background, metresPerUnit = MetresPerUnit, pinned = pick });
        var text = speech.AddRect("Text", Anchor.Centre, 0, 0, 540, 180).AddText(null, 40);
        var claim = canvas.AddSquare("Claim", Anchor.Bottom, 0, -40, 110).WithDisc(Palette.Grass);
        claim.AddIcon(MenuIcons.Gift, 80);
        var ring = canvas.AddSquare("Ring", Anchor.Right, 40, 0, 120);
        var fill = ring.Add(new Picture { Texture = Plates.Round, Color = Palette.Grass, FillKind = FillKind.Radial });
        var interact = bubble.Add(new QuestBubbleInteract
        {
            questText = text,
            taskBtnTransform = claim.Object,
            autoFitTextBubble = speech.Add(new AutoFitTextBubble { bgRectTf = background, textRectTf = text }),
            hightLight = glow,
            loadingTf = ring.Object,
            questTf = speech.Object,
            loadingImage = fill,
            arrow = GuideArrow.Over(bubble.Transform, new Vector3(0, 1.25f, 0)),
        });
        ring.Object.SetActive(false);
        return interact;
    }
}
