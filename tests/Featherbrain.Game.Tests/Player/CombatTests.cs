/*
 * Drives the bird's kicks, droppings and knock-outs through key taps or direct calls to
 * KnockoutManager, then reads quest reports, sounds, animator states and hit counts. The
 * constructor puts a fresh bird on bare ground and shares its KnockoutManager with the tests.
 * Stand builds a visitor whose nested Person counts hits, while Owned on the limb leads back to
 * that Person. Effects spread over several frames, so time must run between a deed and its check.
 */
using Featherbrain.Content.Clips;
using Featherbrain.Content.Models;
using Featherbrain.Engine.Particles;

namespace Featherbrain.Game.Tests.Player;

public sealed class CombatTests : ParrotTest
{
    private readonly KnockoutManager knockout;

    public CombatTests()
    {
        StartOnBareGround();
        knockout = Bird.Object.Require<KnockoutManager>();
        RunFor(1f);
    }

    [Fact]
    public void AKickFellsEveryoneInReachButIsReportedOnce()
    {
        Person[] people = [Stand(new(-0.3f, 0f, 0.9f)), Stand(new(0.3f, 0f, 1.1f)), Stand(new(0f, 0f, 3f))];
        Bird.Object.Require<PlayerInteraction>().PickupItem(SampleItems.Loose(new PickableItem { ItemID = ItemID.Stick }));
        // Picking up the stick files a quest report of its own, which would otherwise come first
        // in the list below.
        Reports.Clear();
        Kick();

        Assert.Equal([1, 1, 0], people.Select(person => person.Hits));
        // Two people fall, yet the kick files one pair of reports: the item alone, and the item
        // joined to the owner's Name, "Stick" + "Visitor".
        Assert.Equal([(QuestConditionType.HitSomeone, "Stick"), (QuestConditionType.HitSomeone, "StickVisitor")], Reports);
        Assert.Equal(1, ((RecordedHaptics)Device.Current.Haptics).CountOf(HapticStrength.Medium));
        Assert.True(people[0].Limb.Velocity.Z > 0.1f, "The fallen are pushed a step later.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKickSwishesThroughAirButIsSilentOnSomeoneWhoIsDown(bool isSomeoneDown)
    {
        if (isSomeoneDown)
        {
            // One hit already counted makes CanBeHit false, so this visitor is down before the
            // kick starts.
            Stand(new(0f, 0f, 1f)).Hits = 1;
        }

        Kick();
        Assert.Empty(Reports);
        Assert.Equal(!isSomeoneDown, AudioManager.Ins.IsSFXPlaying(SoundIds.SwingMelee));
    }

    [Fact]
    public void AKickEndsAtTheFirstWhoCannotBeHitAndSparesWhoeverStandsBehind()
    {
        Stand(new(0f, 0f, 0.8f)).Hits = 1;
        // At 1.4 m and slightly aside, this visitor comes after the fallen one at 0.8 m. Nobody
        // has hit them yet, so only the kick ending early can keep their count at zero.
        var behind = Stand(new(0.2f, 0f, 1.4f));
        Kick();

        Assert.Equal(0, behind.Hits);
        Assert.Empty(Reports);
    }

    [Fact]
    public void ADroppingFallsStraightOntoWhoeverIsBelowAndIsGone()
    {
        TakeOff();
        // Taking off first leaves the bird hovering, so it stays over the visitor at X 3 while the
        // dropping falls from 6 m.
        Bird.Motor.Teleport(new(3f, 6f, 0f), Quaternion.Identity);
        var person = Stand(new(3f, 0f, 0f));
        Tap(Key.C);
        RunFor(2f);

        Assert.Equal((QuestConditionType.ThrowHitSomeone, "PoopVisitor"), Assert.Single(Reports));
        Assert.True(person.IsSick);
        // The pool returner is looked up as the mark of a dropping still in play, so finding none
        // means it has gone after its hit.
        Assert.Null(World.Find<OnCollisionEnterPoolReturner>());
    }

    [Theory]
    [InlineData("walking")]
    [InlineData("flying")]
    [InlineData("kicking")]
    public void EveryDroppingDipsTheBirdAtOnceWhateverItIsDoingButNeverCutsAKickShort(string doing)
    {
        var rig = Bird.Object.GetInChildren<ParrotRig>()!;
        var states = new List<string>();
        switch (doing)
        {
            case "walking":
                Input.Press(Key.W);
                RunFor(0.5f);
                break;
            case "flying":
                TakeOff();
                break;
            default:
                Tap(Key.MouseLeft);
                break;
        }

        // Tap itself runs two frames, so index 0 of the list is the state two frames after the
        // key, and the 60 samples cover the frames from there on.
        Tap(Key.C);
        for (var frame = 0; frame < 60; frame++)
        {
            states.Add(rig.AttackAnimator.GetState().Name);
            RunFrames(1);
        }

        // IndexOf gives -1 when the dip never shows. That is the wanted result during a kick, but
        // it fails the range check for walking and flying.
        var strained = states.IndexOf(ParrotGraphs.Strain);
        if (doing == "kicking")
        {
            // The two assertions tell failures apart by message: this one catches a dip that
            // interrupts the kick, the next a dip that waits and plays after it.
            Assert.True(strained < 0 || strained > states.LastIndexOf("Kick"), "The kick is played out first.");
            Assert.True(strained < 0, "A dip held back for the end of a kick comes too late to belong to its dropping.");
        }
        else
        {
            Assert.InRange(strained, 0, 3);
        }
    }

    [Fact]
    public void TheFourthHitBlacksOutAndSendsTheBirdHomeEvenFromAWall()
    {
        var knockouts = 0;
        knockout.OnKnockout += () => knockouts++;
        Block(new(0f, 2f, 4f), new(4f, 4f, 1f));
        Tap(Key.Shift);
        RunUntilIn<StickOnWallState>();
        for (var hit = 1; hit <= 4; hit++)
        {
            knockout.TakeHit();
            RunFor(0.1f);
            Assert.True(World.Find<Vignette>()!.Intensity > 0.3f);
            // Integer division gives 0 for hits 1 to 3 and 1 for hit 4, so the event must fire on
            // the fourth hit and not before.
            Assert.Equal(hit / 4, knockouts);
        }

        // A tenth of a second after the last hit the fade is already open but the bird is still at
        // the wall, whose face is at Z 3.5. The move home comes later, behind the fade.
        Assert.True(UIManager.Ins.IsOpened<UIFadeScreen>() && !knockout.IsKnockedOut() && Feet.Z > 3f);
        RunFor(3f);
        AssertNear(Vector3.Zero, Feet, 0.03f);
        Assert.Equal((1f, 0f, "IdleState"), (Time.Scale, World.Find<Vignette>()!.Intensity, Bird.CurrentStateName));
    }

    [Fact]
    public void ABlowIsAnsweredAtOnceAndTheBirdComesToDazed()
    {
        var rig = Bird.Object.GetInChildren<ParrotRig>()!;
        var sounds = Bird.Object.GetAll<SoundSource>();
        var (hurt, wake) = (sounds.Single(source => source.Clip == ParrotSounds.Hurt), sounds.Single(source => source.Clip == ParrotSounds.Wake));
        var dizzy = sounds.Single(source => source.Clip == ParrotSounds.KnockedOut);
        var dazed = Bird.Object.Child("Dizzy").Require<ParticleEmitter>();
        knockout.TakeHit();
        RunFor(0.1f);
        Assert.Equal(("Flinch", true, false), (rig.AttackAnimator.GetState().Name, hurt.IsPlaying, dazed.IsEmitting));

        // One hit has landed already, so counting from 2 reaches the threshold exactly. No frame
        // runs in between, so the stars must start within the last call.
        for (var hit = 2; hit <= knockout.knockoutThreshold; hit++)
        {
            knockout.TakeHit();
        }

        Assert.True(dazed.IsEmitting, "Stars go round the head from the knock-out on.");
        var isHeardAsItWakes = false;
        // The sound is sampled inside the event, so the wait below ends only if the chirp is
        // already playing at the moment of waking. A late chirp leaves the flag false and the wait
        // times out.
        knockout.OnWokeUp += () => isHeardAsItWakes = wake.IsPlaying;
        RunUntil(() => isHeardAsItWakes, 3.1f, "waking");
        RunFrames(1);
        Assert.True(wake.IsPlaying && dazed.IsEmitting, "It comes to with a shake and a chirp, still seeing stars.");
        Assert.False(dizzy.IsPlaying, "The dizzy tweets run on over the bird coming to.");
        RunFor(2.5f);
        Assert.False(dazed.IsEmitting);
    }

    [Fact]
    public void TheKickIsSeenFromBehindOutBesideTheBirdAndBelowItsFace()
    {
        var rig = Bird.Object.GetInChildren<ParrotRig>()!;
        var neck = rig.Model.Object.Child("Head").Transform;
        // Starting from zero makes the last assertion fail as well if the kicking leg never
        // appears and the loop is skipped.
        var widest = 0f;
        Tap(Key.MouseLeft);
        // The kicking leg is a separate one, shown by scale and shrunk to zero when the kick is
        // over, so its scale marks the end of the kick.
        while (rig.AttackLeg.LocalScale != Vector3.Zero)
        {
            var (foot, face) = (Camera.Main!.WorldToViewportPoint(rig.KickGrabPoint.Position), Camera.Main.WorldToViewportPoint(neck.Position));
            Assert.True(foot.Y < face.Y, $"The foot comes up before the face, at {foot} on screen.");
            widest = MathF.Max(widest, foot.X - face.X);
            RunFrames(1);
        }

        Assert.True(widest > 0.04f, $"The foot stays behind the body, at most {widest} of the screen to its side.");
    }

    [Fact]
    public void ABlowThatCutsAKickShortPutsTheKickingLegAway()
    {
        var rig = Bird.Object.GetInChildren<ParrotRig>()!;
        Tap(Key.MouseLeft);
        RunFor(0.05f);
        Assert.Equal(Vector3.One, rig.AttackLeg.LocalScale);
        knockout.TakeHit();
        RunFor(0.8f);

        // The legs swap by scale: the kicking leg must be back at zero and the ordinary right leg
        // at full size, or the bird would be left with the wrong one showing.
        Assert.Equal((Vector3.Zero, Vector3.One), (rig.AttackLeg.LocalScale, rig.RightLeg.LocalScale));
    }

    /// <summary>
    /// The rows bracket two height limits, one between 0.9 and 1 m off the wall and a lower one
    /// between 0.4 and 0.6 m while climbing. The last row shows that the safe room wins even at
    /// ground level.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0.9f, true)]
    [InlineData(false, false, 1f, false)]
    [InlineData(false, true, 0.4f, true)]
    [InlineData(false, true, 0.6f, false)]
    [InlineData(true, false, 0f, false)]
    public void OnlyALowBirdOutsideTheSafeRoomCanBeAttacked(bool isSafe, bool isClimbing, float height, bool canBeAttacked)
    {
        knockout.SetSafeRoom(isSafe);
        Bird.Motor.Teleport(Vec.Up * height, Quaternion.Identity);
        if (isClimbing)
        {
            Bird.StartClimbing(Vec.Back, Vec.Forward);
        }

        // No frame runs after the teleport, so the bird has not begun to fall and is judged at
        // exactly the given height.
        Assert.Equal(canBeAttacked, knockout.CanAttack());
    }

    /// <summary>
    /// The 0.3 seconds after the tap give the swing time to reach its targets and the fallen limb
    /// time to be pushed.
    /// </summary>
    private static void Kick()
    {
        Tap(Key.MouseLeft);
        RunFor(0.3f);
    }

    /// <summary>
    /// Builds a visitor as a box on the Npc layer, reaching from 0.1 to 1.9 m above feet, with a
    /// separate limb on the Ragdoll layer. The limb is kinematic and without gravity, so it stays
    /// put until a hit releases it.
    /// </summary>
    private static Person Stand(Vector3 feet)
    {
        var capsule = Block(feet + Vec.Up, new(0.3f, 1.8f, 0.3f), GameLayers.Npc).Object;
        var limb = capsule.AddChild("Ragdoll").AddChild("Trunk");
        limb.Layer = GameLayers.Ragdoll;
        limb.Add(new BoxCollider { Size = new(0.2f, 1.6f, 0.2f) });
        var person = capsule.Add(new Person(limb.Add(new Body { IsKinematic = true, UseGravity = false })));
        limb.Add(new Owned()).SetOwner(person);
        return person;
    }

    private sealed class Person(Body limb) : Component, IHittable, IOwner, ISickenable
    {
        public int Hits;
        public bool IsSick;

        public string Name => "Visitor";

        public Body Limb => limb;

        public bool CanBeHit() => Hits == 0;

        public void OnHit()
        {
            Hits++;
            // A kinematic body ignores forces, so without this the push after the hit would leave
            // the limb at rest.
            limb.IsKinematic = false;
        }

        public void TriggerPuke() => IsSick = true;
    }

    /// <summary>
    /// Sits on the limb and names the Person as owner, so that code meeting only the limb's
    /// collider can still find whom it belongs to.
    /// </summary>
    private sealed class Owned : Component, IOwnable
    {
        public IOwner? Owner { get; private set; }

        public void SetOwner(IOwner? owner) => Owner = owner;

        public bool HasOwner() => Owner is not null;
    }
}
