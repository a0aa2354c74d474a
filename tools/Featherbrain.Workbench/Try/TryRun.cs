using Featherbrain.Content.Quests;
using Featherbrain.Engine.Input;
using Featherbrain.Engine.Storage;
using Featherbrain.Game.Core;
using Featherbrain.Game.Items;
using Featherbrain.Workbench.Play;

namespace Featherbrain.Workbench.Try;

/// <summary>Boots the zoo at the end of the story, with a folder of its own, and tries one toy on a visitor.</summary>
internal sealed class TryRun : IDisposable
{
    private const float VisitorWaitSeconds = 60;
    private const float NearTheBars = 3;

    private readonly DirectoryInfo data;
    private readonly Pilot pilot;
    private readonly int seed;
    private readonly string? shots;
    private readonly Studio? studio;
    private readonly Sheet sheet = new(columns: 4);
    private readonly HashSet<SoundSource> heard = [];
    private World? world;
    private ErrorCount? errors;
    private SoundRecorder? recorder;

    public TryRun(int seed, string? shots)
    {
        (this.seed, this.shots) = (seed, shots);
        pilot = new Pilot(seed);
        studio = shots is null ? null : new Studio();

        // After the studio, which throws without a display and would leave the folder behind.
        data = Directory.CreateTempSubdirectory("featherbrain-try");
    }

    public int Errors => errors?.Value ?? 0;

    /// <summary>Says what went wrong, or nothing when the toy was picked up and used with no error logged.</summary>
    public string? Try(TryPlan plan)
    {
        world = GameApp.Start(new AppOptions { Seed = seed, DataFolder = data.FullName, Prepare = Prepare });
        Pilot.Wait(0.5f);
        if (!Pilot.WaitUntil(() => AtTheBars().Any(), VisitorWaitSeconds))
        {
            return "no visitor came to the aviary's bars";
        }

        // Laid on the plaza at the bird's feet; from here on the bird is played with keys and mouse alone.
        var bird = Pilot.Bird;
        var centre = ZooMap.Plaza.Centre;
        bird.Motor.Teleport(centre.Position + Vec.Up * 0.05f, centre.Rotation);
        var toy = Pool.Rent(plan.Toy, centre.At(0, 0.05, 1).Position, centre.Rotation).Require<ItemBase>();
        Pilot.Wait(0.5f);
        if (!pilot.Work(plan.Toy.Name, () => toy.Transform.Position, Key.E, () => Pilot.Hands.CurrentItem == toy))
        {
            return "the bird could not pick it up";
        }

        // One at the bars, with the open plaza behind the bird and its camera.
        var victim = AtTheBars().FirstOrDefault() ?? Visitors().MinBy(visitor => Vector3.Distance(visitor.Transform.Position, centre.Position))!;
        Func<Vector3> aim = () => victim.Transform.Position + Vec.Up * plan.Height;
        pilot.GoTo(() => victim.Transform.Position, plan.Reach);
        Pilot.Land();

        pilot.AimAt(aim, seconds: 2);

        // E gives to what the crosshair rests on, and only a pocket takes anything; a later E finds its own pocket.
        if (plan.Key == Key.E && PocketAim.ToGive(pilot, victim, toy, plan.Height) is { } pocket)
        {
            aim = pocket;
        }

        Report(0, "before", victim, toy);
        Use(plan, victim, toy, aim);
        SaveShots(plan);
        return Errors == 0 ? null : $"{Errors} errors were logged";
    }

    public void Dispose()
    {
        world?.Dispose();
        studio?.Dispose();
        data.Delete(recursive: true);
    }

    private static List<VisitorController> Visitors() => World.Current.FindAll<VisitorController>();

    private static IEnumerable<VisitorController> AtTheBars() => Visitors().Where(visitor =>
        ZooMap.Plaza.InteractionPoints.Any(point => Vector3.Distance(point.Position, visitor.Transform.Position) < NearTheBars));

    private void Use(TryPlan plan, VisitorController victim, ItemBase toy, Func<Vector3> aim)
    {
        var start = Time.Now;
        var (isHeld, isThenDone) = (true, plan.Then is null);
        Pilot.Hold(plan.Key, true);
        if (plan.HoldSeconds <= 0)
        {
            Pilot.Wait(1f / 60);
            Pilot.Hold(plan.Key, false);
            isHeld = false;
        }

        for (var moment = plan.Every; moment <= plan.WatchSeconds + 1e-3f; moment += plan.Every)
        {
            // The crosshair stays on the visitor, as a player's would while the key is down.
            Pilot.WaitUntil(() =>
            {
                if (isHeld)
                {
                    pilot.Look(aim() - Pilot.Eye.Position);
                }

                return false;
            }, start + moment - Time.Now);
            if (isHeld && Time.Now - start >= plan.HoldSeconds)
            {
                Pilot.Hold(plan.Key, false);
                isHeld = false;
            }

            if (!isThenDone && moment >= plan.WatchSeconds / 2)
            {
                // The pocket has moved with the visitor since, and the camera with the bird.
                if (plan.Then == Key.E)
                {
                    _ = Pilot.Hands.CurrentItem == toy ? PocketAim.ToGive(pilot, victim, toy, plan.Height) : PocketAim.ToTakeBack(pilot, toy);
                }

                Pilot.Input.Tap(plan.Then!.Value);
                isThenDone = true;
            }

            Report(moment, $"{moment:0.00} s", victim, toy);
        }
    }

    /// <summary>A line, and a picture when asked for (so not too often), of the visitor, the toy and every sound begun since the last.</summary>
    private void Report(float moment, string caption, VisitorController victim, ItemBase toy)
    {
        var sounds = World.Current.FindAll<SoundSource>().Where(source => source.IsPlaying && source.Clip is not null).ToList();
        var begun = sounds.Where(heard.Add).Select(source => source.Clip!.Name).ToList();
        heard.IntersectWith(sounds);
        var state = victim.GetCurrentState()?.GetType().Name ?? "no state";
        Console.WriteLine($"{moment,5:0.00} s  visitor {state}, {Vector3.Distance(victim.Transform.Position, Pilot.Here):0.0} m off; toy {WhereIs(toy, victim)}; sounds: {string.Join(", ", begun)}");
        if (studio is not null && world is not null)
        {
            sheet.Add(studio.Screenshot(world), $"{caption} {state}");
        }
    }

    private static string WhereIs(ItemBase toy, VisitorController victim)
    {
        if (Pilot.Hands.CurrentItem == toy)
        {
            return "in the claw";
        }

        if (!toy.Object.IsActive)
        {
            return "put away";
        }

        var away = $"{Vector3.Distance(toy.Transform.Position, victim.Transform.Position):0.0} m from the visitor";
        if (World.Current.FindAll<EquipmentSlot>().FirstOrDefault(slot => slot.EquippedItem == toy) is { } pocket)
        {
            var wearer = pocket.ownerController == victim ? "the visitor's" : "someone else's";
            return $"on {wearer} {pocket.SlotType}, {away}";
        }

        return $"at {toy.Transform.Position:0.0}, {away}, {toy.Object.Get<Body>()?.Velocity.Length() ?? 0:0.0} m/s";
    }

    private void SaveShots(TryPlan plan)
    {
        if (studio is null)
        {
            return;
        }

        var folder = Directory.CreateDirectory(shots!).FullName;
        Studio.SavePng(sheet.ToTexture(), Path.Combine(folder, $"try-{plan.Toy.Name}.png"));
        recorder?.Save(Path.Combine(folder, $"try-{plan.Toy.Name}.wav"));
        Console.WriteLine($"Saved {Path.Combine(folder, $"try-{plan.Toy.Name}")}.png and .wav");
    }

    private void Prepare(World fresh)
    {
        studio?.Attach(fresh);
        Screen.Size = new Vector2(640, 400);
        errors = new ErrorCount(fresh, prints: true);
        recorder = studio is null ? null : new SoundRecorder(fresh);

        // Every quest but the last done and claimed, as in the soak, so that the whole zoo is open.
        UserData.Saves.Set(DataManager.CURRENT_QUEST_INDEX, QuestLine.All.Count - 1);
        UserData.Saves.Set(DataManager.CLAIMED_QUESTS, [.. QuestLine.All.SkipLast(1).Select(quest => quest.questId)]);
        UserData.Saves.Set(DataManager.IsShownFirstTut, true);
    }
}
