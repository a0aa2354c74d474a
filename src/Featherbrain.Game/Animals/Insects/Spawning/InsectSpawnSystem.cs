namespace Featherbrain.Game.Animals;

/// <summary>
/// Fills the zoo with insects when the game starts, puts out a new one when a visitor has eaten an older one, and tops the
/// garden up to its first numbers whenever any has been eaten.
/// </summary>
public sealed class InsectSpawnSystem : Singleton<InsectSpawnSystem>
{
    public const string ResourceFolder = "Insects/{0}";

    public InsectConfig[] configs = [];
    public Configs[] spawnConfigs = [];
    public Dictionary<InsectType, Template> prefabs = [];

    /// <summary>Seconds between looks at how many of each kind are left.</summary>
    public float restockInterval = 5;

    private float nextRestock;

    /// <summary>Where the template of a kind of insect is kept.</summary>
    public static string PathOf(InsectType type) => string.Format(System.Globalization.CultureInfo.InvariantCulture, ResourceFolder, type);

    public void SpawnInsectAtRandomPoint(InsectType type)
    {
        var entry = Array.Find(configs, config => config.type == type && config.spawnPoints.Length > 0);
        if (entry is not null)
        {
            PutOut(entry);
        }
    }

    public void SpawnAllInsects()
    {
        foreach (var entry in configs)
        {
            if (entry.spawnPoints.Length == 0)
            {
                continue;
            }

            for (var i = 0; i < entry.spawnCount; i++)
            {
                PutOut(entry);
            }
        }
    }

    protected override void OnStart()
    {
        LoadPrefabs();
        Spawn();
        nextRestock = Time.Now + restockInterval;
    }

    protected override void OnUpdate()
    {
        if (Time.Now < nextRestock)
        {
            return;
        }

        nextRestock = Time.Now + restockInterval;
        Restock();
    }

    private void LoadPrefabs()
    {
        foreach (var type in Enum.GetValues<InsectType>())
        {
            if (Resources.Load<Template>(PathOf(type)) is { } template)
            {
                prefabs[type] = template;
            }
        }
    }

    private void Spawn()
    {
        foreach (var entry in spawnConfigs)
        {
            for (var i = 0; i < entry.spawnCount; i++)
            {
                PutOut(entry);
            }
        }
    }

    /// <summary>
    /// Pip and the eaters of the newer kinds send insects back to the pool without a word to the spawner, and a quest that
    /// needs a bug must always find one.
    /// </summary>
    private void Restock()
    {
        // Entries of one kind are added up in place rather than grouped: a look comes every few seconds all game.
        for (var i = 0; i < spawnConfigs.Length; i++)
        {
            var entry = spawnConfigs[i];
            if (entry.spawnPoints.Length == 0 || FirstOfKind(entry.prefab) != i)
            {
                continue;
            }

            var missing = WantedOut(entry.prefab) - Pool.CountOut(entry.prefab);
            for (var n = 0; n < missing; n++)
            {
                PutOut(entry);
            }
        }
    }

    /// <summary>The first entry with spots that puts out this kind.</summary>
    private int FirstOfKind(Template prefab)
    {
        var i = 0;
        while (spawnConfigs[i].prefab != prefab || spawnConfigs[i].spawnPoints.Length == 0)
        {
            i++;
        }

        return i;
    }

    /// <summary>How many of a kind the entries with spots put out at the start.</summary>
    private int WantedOut(Template prefab)
    {
        var wanted = 0;
        foreach (var entry in spawnConfigs)
        {
            if (entry.prefab == prefab && entry.spawnPoints.Length > 0)
            {
                wanted += entry.spawnCount;
            }
        }

        return wanted;
    }

    private static void PutOut(Configs entry)
    {
        var point = entry.spawnPoints[Rng.Range(0, entry.spawnPoints.Length)];
        var insect = Pool.Rent(entry.prefab, point.Center, Quaternion.Identity);
        insect.SetActive(true);
        (insect.Get<ItemBase>() as IStateMachineStartable)?.StartStateMachine();
    }

    /// <summary>An older flyer patrols the points it was put out at.</summary>
    private void PutOut(InsectConfig entry)
    {
        var point = entry.spawnPoints[Rng.Range(0, entry.spawnPoints.Length)];
        var insect = Pool.Rent(prefabs[entry.type], point.Center, Quaternion.Identity);
        insect.Get<FlyingInsectController>()?.SetWaypoints(entry.spawnPoints);
    }
}
