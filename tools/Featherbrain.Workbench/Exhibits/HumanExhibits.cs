using Featherbrain.Content.Clips;

namespace Featherbrain.Workbench.Exhibits;

/// <summary>People: their looks, faces, clips and what they wear.</summary>
internal sealed class HumanExhibits : IExhibitSource
{
    private static readonly CloseUp Head = new("FaceSocket", 0.36f);
    private static readonly Angle NearlyFront = new("nearly front", 18, 5);

    private static HumanLook Man => HumanLooks.Visitors[0].Man;

    private static HumanLook Woman => HumanLooks.Visitors[10].Woman;

    public IEnumerable<Exhibit> Exhibits =>
    [
        new Catalogue("people", HumanLooks.All.Select(look => Entry(look.Name, look))) { Angle = NearlyFront },
        new Catalogue("people-heads", HumanLooks.All.Select(look => Entry(look.Name, look))) { Angle = NearlyFront, CloseUp = Head },
        .. new[] { Man, Woman, HumanLooks.Seller, HumanLooks.Police, HumanLooks.Swat }
            .Select(look => new ModelSheet($"figure-{look.Name}", subject => subject.AddHuman(look)) { Seconds = 0.1f }),
        new ModelSheet("figure-Shocked", subject => Shock(subject.AddHuman(Man))),
        new ClipSheet("clips-Police", subject => subject.AddHuman(HumanLooks.Police).Animator) { States = ["KickRight", "KickLeft", "Enter Cage"] },
        new ClipSheet("clips-Police-upper", subject => subject.AddHuman(HumanLooks.Police).Animator) { Layer = 1, States = ["FightPose", "PunchRight", "PunchLeft"] },
        new ClipSheet("clips-Swat-upper", subject => subject.AddHuman(HumanLooks.Swat).Animator) { Layer = 1, States = ["PistolPose", "PunchRight"] },
        Faces(Man),
        Faces(Woman),
        new ClipSheet("clips-People", subject => subject.AddHuman(Man).Animator) { AlsoPose = AtItsPace },
        new ClipSheet("clips-People-upper", subject => subject.AddHuman(Woman).Animator) { Layer = 1 },
        // With the camera in hand, from the side too, where a forearm before the face shows.
        .. new[] { NearlyFront, Angle.Side }.Select(angle => new ClipSheet($"clips-People-photo-{angle.Name.Replace(' ', '-')}", WithCamera)
        {
            States = ["Photo GetOut", "Photo Idle", "Photo GetIn"],
            Angle = angle,
        }),
        // What visitors do at the sights, face on and from the side, where arms held before the body are told apart.
        .. new[] { Angle.Front, Angle.Side }.Select(angle => new ClipSheet($"clips-People-gestures-{angle.Name.Replace(' ', '-')}", subject => subject.AddHuman(Man).Animator)
        {
            States = ["Laugh and Point", "Wonder", "Applause", "Laughter", "Eat"],
            Angle = angle,
        }),
        // A visitor on the toilet's seat in the zoo, seen through the doorway and from the side of the cubicle.
        new Viewpoint("life-Visitor-toilet", ZooMap.Toilet.Building.At(0.4, 1.2, 2.3), ZooMap.Toilet.Building.At(0, 0.6, -0.5)) { Prepare = SitOnTheToilet, Seconds = 6 },
        new Viewpoint("life-Visitor-toilet-side", ZooMap.Toilet.Building.At(1, 1, 0.3), ZooMap.Toilet.Building.At(0, 0.5, -0.4)) { Prepare = SitOnTheToilet, Seconds = 6 },
        new ClipSheet("clips-People-side", subject => subject.AddHuman(Woman).Animator)
        {
            States = ["Walk", "Run", "Give", "Poop", "Cage Leg", "Teasing Stick", "Ass Showing", "Ass Showing Loop", "Lies Cries", "GetUpFront", "GetUpBack", "Enter Cage"],
            Angle = Angle.Side,
            AlsoPose = AtItsPace,
        },
    ];

    /// <summary>A visitor is put outside the hut and sent in, to stop where visitors stop and sit down on the seat.</summary>
    private static void SitOnTheToilet()
    {
        var visitor = World.Current.Find<VisitorSpawner>()!.SpawnVisitor()!;
        visitor.follower!.agent.Warp(ZooMap.Toilet.Building.At(0, 0, 3).Position);
        visitor.ChangeState(new VisitorGoToPoopState(visitor));
    }

    private static Animator WithCamera(SceneObject subject)
    {
        var rig = subject.AddHuman(Man);
        rig.RightHook.Object.AddModel(Belongings.Camera);
        return rig.Animator;
    }

    /// <summary>The gaits are shown at the speed that suits them; the animator learns it from the figure's movement in the game.</summary>
    private static void AtItsPace(SceneObject subject, string state, float time)
    {
        var animator = subject.GetInChildren<Animator>()!;
        var pace = state switch
        {
            "Walk" => HumanGaits.StrollSpeed,
            "Run" => HumanGaits.RunSpeed,
            _ => 0f,
        };
        animator.SetFloat(HumanGraph.Pace, pace);
        animator.Play(state, 0, time);
        animator.Advance(0);
    }

    private static (string, Action<SceneObject>) Entry(string caption, HumanLook look, Action<HumanRig>? dress = null) =>
        (caption, subject => (dress ?? (_ => { }))(subject.AddHuman(look)));

    private static Catalogue Faces(HumanLook look) =>
        new($"faces-{look.Name}", FaceShapes.All.Select(shape => Entry(shape.Name, look, rig => rig.Skin.SetBlendShapeWeight(shape.Name, 100))))
        {
            Angle = NearlyFront,
            CloseUp = Head,
        };

    private static void Shock(HumanRig rig)
    {
        rig.Skin.Material = ShockSkeleton.Glow;
        rig.ShockSkeleton.SetActive(true);
    }
}
