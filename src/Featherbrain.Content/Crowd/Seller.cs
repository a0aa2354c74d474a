/*
 * Build stands the seller at his stall with a human rig and wires up two groups of components. A
 * state machine starts in SellerIdleState and is handed to Saler. A child trigger sphere beckons,
 * smiles and turns his gaze when something tagged as the player enters.
 */
namespace Featherbrain.Content.Crowd;

/// <summary>The souvenir seller behind his stall: he dozes over the counter, and beckons and beams when the bird comes by.</summary>
internal static class Seller
{
    private const float NoticeRadius = 4f;
    private static readonly string[] Bird = [Tags.PLAYER];

    public static void Build(SceneObject crowd)
    {
        var seller = crowd.AddAt("Seller", ZooMap.Stall.Seller);
        var rig = seller.AddHuman(HumanLooks.Seller);
        var face = seller.Add(new EmotionController { faceMesh = rig.Skin });
        var machine = seller.Add(new ComponentStateMachine { initialState = new SellerIdleState(rig.Animator) });
        seller.Add(new Saler { stateMachine = machine });

        // The trigger is a child of its own, so the Zone layer and kinematic body set here stay
        // off the seller's own object.
        var notice = seller.AddChild("Notice");
        notice.Layer = GameLayers.Zone;
        notice.Add(new Body { IsKinematic = true });
        notice.Add(new SphereCollider { IsTrigger = true, Radius = NoticeRadius });
        notice.Add(new PlayAnimationOnTriggerEnter { animator = rig.Animator, triggerAnimationName = "SellerBeckon", expectedTags = Bird });
        notice.Add(new SetEmotionOnTriggerEnter { emotionController = face, emotion = Emotion.Smile, expectedTags = Bird });
        notice.Add(new SetTargetToLookAtOnTriggerEnter { lookAtController = rig.LookAt, expectedTags = Bird });
    }
}
