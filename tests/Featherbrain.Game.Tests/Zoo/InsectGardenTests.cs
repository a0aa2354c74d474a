/*
 * Runs the real zoo and follows its insects, first left alone for ten minutes and then caught,
 * carried, released and fed to others. Both tests take their insects from Insects and read
 * behaviour as state class names through StateOf, which hides the different base classes. The
 * first samples every insect each half second and keeps the states seen and the last real movement
 * per insect.
 */
using Featherbrain.Game.Animals;
using static Featherbrain.Game.Contracts.QuestConditionType;
using static Featherbrain.Game.Tests.Quests.SampleQuests;

namespace Featherbrain.Game.Tests.Zoo;

/// <summary>The garden's insects in the real zoo, watched and handled.</summary>
public sealed class InsectGardenTests : GameTest
{
    /// <summary>Longer than any wait an insect keeps still for.</summary>
    private const float StillSeconds = 20;

    /// <summary>
    /// The states each kind must be seen in, by class name. The keys must also match the kinds
    /// found in the zoo, so a new insect needs an entry here.
    /// </summary>
    private static readonly Dictionary<Type, string[]> Behaviours = new()
    {
        [typeof(Bee)] = [nameof(BeeFlyState), nameof(BeeStopState)],
        [typeof(Butterfly)] = [nameof(ButterflyFlyState), nameof(ButterflyStopState)],
        [typeof(Bug00)] = [nameof(Bug00MoveState), nameof(Bug00StopState), nameof(Bug00MoveToHidePosition), nameof(Bug00HideState)],
        [typeof(Fly)] = [nameof(FlyFlyState), nameof(FlyFlyToIdlePositionState), nameof(FlyIdleState), nameof(FlyStopOnAirState)],
        [typeof(Spider)] = [nameof(SpiderMoveState), nameof(SpiderClimbUpState), nameof(SpiderClimbDownState), nameof(SpiderStopState)],
        [typeof(FlyingInsectController)] = [nameof(FlyingPatrolState)],
        [typeof(GroundInsectController)] = [nameof(GroundRandomMoveState)],
    };

    [Fact]
    public void WatchedForTenMinutesEveryInsectDoesAllItDoesWithoutGettingStuckLostOrIntoAWall()
    {
        ReturnToZooAt(4);
        var insects = Insects();
        Assert.Equal(Behaviours.Keys.OrderBy(type => type.Name), insects.Select(insect => insect.GetType()).Distinct().OrderBy(type => type.Name));
        var seen = insects.ToDictionary(insect => insect, _ => new HashSet<string>());
        // From is the place the insect last clearly moved to, Since the second at which it got
        // there, and Highest its greatest height so far.
        var track = insects.ToDictionary(insect => insect, insect => (From: insect.Transform.Position, Since: 0f, Highest: 0f));
        for (var second = 0f; second < 600; second += 0.5f)
        {
            RunFor(0.5f);
            foreach (var insect in insects)
            {
                var at = insect.Transform.Position;
                seen[insect].Add(StateOf(insect));
                Assert.True(IsWhereItBelongs(insect), $"{insect.Object.Name} strayed to {at} at {second} s.");
                // The tiny radius finds an insect whose centre is in a wall but lets one rest
                // against a surface.
                var walls = PhysicsQuery.OverlapSphere(at, 0.015f, LayerMask.Of(GameLayers.Default), triggers: false);
                Assert.True(walls.Length == 0, $"{insect.Object.Name} is inside {walls.FirstOrDefault()?.Object.Name} at {at}.");
                var (from, since, highest) = track[insect];
                // From changes only when the insect is more than 0.1 away from it, so slow steps
                // add up: at 0.04 per sample the third one, at 0.12, counts as movement. The
                // height is updated either way.
                track[insect] = Vector3.Distance(from, at) > 0.1f ? (at, second, MathF.Max(highest, at.Y)) : (from, since, MathF.Max(highest, at.Y));
                // An insect anchored at 100 s that has not moved fails at the sample for 120 s.
                Assert.True(second - track[insect].Since < StillSeconds, $"{insect.Object.Name} has kept still at {at} since {since} s, {StateOf(insect)}.");
            }
        }

        foreach (var insect in insects)
        {
            // States are seen only at the half-second samples, so one that is brief must come up
            // often enough to be caught in ten minutes.
            Assert.True(Behaviours[insect.GetType()].All(seen[insect].Contains), $"{insect.Object.Name} only did {string.Join(", ", seen[insect])}.");
        }

        Assert.All(insects.OfType<Spider>(), spider => Assert.True(track[spider].Highest > 1.5f, $"A spider got no higher than {track[spider].Highest} m."));
    }

    [Fact]
    public void EveryInsectCanBeCaughtWhateverItIsDoingCarriedLetGoThrownAndEaten()
    {
        ReturnToZooAt(4);
        var hands = World.Find<PlayerInteraction>()!;
        var bird = World.Find<QelCharacterController>()!;
        var insects = Insects();
        RunFor(30);
        for (var round = 0; round < 3; round++)
        {
            foreach (var (i, insect) in insects.Index())
            {
                // Waits of 1 to 5 s spread the catches over different moments of the insects'
                // behaviour.
                RunFor(1 + (i % 5));
                // The insect's own height is dropped, so the bird lands near the ground 0.8 behind
                // it even if it is flying.
                bird.Motor.Teleport(insect.Transform.Position.WithY(0) + new Vector3(0, 0.1f, -0.8f), Quaternion.Identity);
                var doing = StateOf(insect);
                hands.PickupItem(insect);
                RunFor(1);
                Assert.True(insect.IsHeld && StateOf(insect) is nameof(FlyingIdleState) or nameof(GroundInsectIdleState) || StateOf(insect).EndsWith("HoldState", StringComparison.Ordinal),
                    $"{insect.Object.Name}, caught while in {doing}, is in {StateOf(insect)}.");
                var carriedTo = hands.Transform.Position;
                Assert.True(Vector3.Distance(carriedTo, insect.Transform.Position) < 1, $"{insect.Object.Name} is not in the beak.");

                // Round plus index decides, so insect 0 is dropped, thrown and dropped again, and
                // across three rounds every insect meets both ways out.
                if ((round + i) % 2 == 0)
                {
                    hands.OnDropButton();
                }
                else
                {
                    hands.OnThrowButton(null);
                }

                RunFor(4);
                Assert.False(insect.IsHeld);
                // Four seconds after release no insect may still be in any state with Hold in its
                // name.
                Assert.DoesNotContain("Hold", StateOf(insect), StringComparison.Ordinal);
                Assert.True(insect.Transform.Position.Y > -0.2f, $"{insect.Object.Name} fell out of the world.");
            }
        }

        var forPip = insects.OfType<Spider>().First();
        hands.PickupItem(forPip);
        bird.Motor.Teleport(ZooMap.Aviary.PipCage.At(-1.2, 0.1, 0).Position, Quaternion.Identity);
        RunFor(1);
        hands.OnDropButton();
        // The insect is handed to the receiver directly, so feeding does not depend on where the
        // drop lands.
        World.Find<LittleMonkeyReceiver>()!.ReceiveItem(forPip);
        RunFor(2);
        Assert.Contains((FeedLittleMonkey, Tags.BUG), Reports);

        // Visitors come and go, so the test waits up to 60 s for one that has a mouth slot with
        // nothing in it. The pattern also rules out visitors without a slot.
        RunUntil(() => World.Find<VisitorSpawner>()!.GetActiveVisitors().Any(visitor => visitor.mouthSlot is { EquippedItem: null }), timeout: 60);
        var visitor = World.Find<VisitorSpawner>()!.GetActiveVisitors().First(visitor => visitor.mouthSlot is { EquippedItem: null });
        Assert.True(visitor.mouthSlot!.TryEquip(insects.OfType<Bee>().First()));
        RunFor(1);
        // Feeding a visitor must be reported exactly once, while the check for the monkey only
        // asks that a report exists.
        Assert.Single(Reports, report => report == (FeedVisitor, Tags.BUG));
    }

    /// <summary>
    /// Insects are known by their tag, not their class; an item without a Tagger is left out.
    /// </summary>
    private static List<ItemBase> Insects() =>
        [.. World.FindAll<ItemBase>().Where(item => item.Tagger?.Has(Tags.BUG) == true)];

    /// <summary>
    /// The insects share no base that exposes the state machine, so each family is asked in turn. A
    /// missing machine or state gives "no state", which matches no entry in Behaviours.
    /// </summary>
    private static string StateOf(ItemBase insect) => (insect switch
    {
        Insect pickable => pickable.stateMachine?.CurrentState,
        FlyingInsectController flyer => flyer.stateMachine?.CurrentState,
        GroundInsectController crawler => crawler.stateMachine?.CurrentState,
        _ => null,
    })?.GetType().Name ?? "no state";

    /// <summary>The garden's own insects stay in the garden; the older crawlers may walk anywhere on the walkways.</summary>
    private static bool IsWhereItBelongs(ItemBase insect) => insect is GroundInsectController
        ? NavWorld.TrySample(insect.Transform.Position, 1, out _)
        : ZooMap.Garden.Inside.Contains(insect.Transform.Position);
}
