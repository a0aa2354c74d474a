namespace Featherbrain.Content.Law;

/// <summary>
/// The law in the zoo: the manager with the guard post and the SWAT van's spot, the little parrot whom the officers go for when
/// they cannot reach the bird, the point inside the aviary that they run for through the keeper's hatch, and the quests that watch them.
/// </summary>
public static class ZooLaw
{
    /// <summary>Where the officers head for once inside: clear of the hatch, so that they are past its inner door.</summary>
    private static readonly Vector3 PlazaSize = new(22f, 4f, 12f);

    public static readonly Spot InCagePoint = ZooMap.Aviary.Hatch.At(0, 0, 3);

    public static void Build(SceneObject stage)
    {
        var law = stage.AddChild("Law");
        var bird = stage.Find<KnockoutManager>();
        law.Add(new LawEnforcementManager
        {
            policePrefab = OfficerTemplates.Police,
            swatPrefab = OfficerTemplates.Swat,
            policeSpawnPoint = law.AddAt("GuardPost", ZooMap.Gate.GuardPost).Transform,
            swatSpawnPoint = law.AddAt("SwatSpawn", ZooMap.Gate.SwatSpawn).Transform,
            actorPlayer = bird.Object.Require<Actor>(),
            actorLittleParrot = Actor(law, "LittleParrot", ZooMap.Aviary.PipCage, Tags.IN_CAGE),
            inCagePoint = Actor(law, "InCagePoint", InCagePoint),
            cachedPlayerKnockoutManager = bird,
            knockoutManager = bird,
            visitorSpawner = stage.GetInChildren<VisitorSpawner>(includeInactive: true),
        });
        law.Add(new PoliceCombatStartedEventHandler { triggerQuests = [DisturbingThePeace.Quest] });
        law.Add(new SwatCombatStartedCounter { triggerQuests = [LieLow.Quest], duration = 15f });
        law.AddPlace("GuardPost", ZooMap.Gate.GuardPost);
        law.AddPlace("Plaza", ZooMap.Plaza.Centre);
        AttackHint(law);
    }

    /// <summary>Over the plaza, where the brawl is to be started: the attack button's hint shows while the bird is there.</summary>
    private static void AttackHint(SceneObject law)
    {
        var plaza = law.AddAt("AttackHint", ZooMap.Plaza.Centre);
        plaza.Layer = GameLayers.Zone;
        plaza.Add(new BoxCollider { IsTrigger = true, Center = Vec.Up * 2f, Size = PlazaSize });
        plaza.Add(new OnTriggerRequestAttackHandTutorial { triggerQuests = [DisturbingThePeace.Quest], expectedLayerMask = LayerMask.Of(GameLayers.Player) });
    }

    /// <summary>A point that the officers reason about, standing apart from Pip so that it stays when he has flown.</summary>
    private static Actor Actor(SceneObject law, string name, Spot spot, params string[] tags)
    {
        var point = law.AddAt(name, spot);
        return point.Add(new Actor { tagger = point.Add(new Tagger { initialTags = [.. tags] }) });
    }
}
