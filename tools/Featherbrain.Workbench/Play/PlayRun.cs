using System.Diagnostics;
using Featherbrain.Content.Quests;
using Featherbrain.Engine.Input;
using Featherbrain.Engine.UI;
using Featherbrain.Game.Core;
using Featherbrain.Game.Quests;
using Featherbrain.Game.UI;
using Featherbrain.Workbench.Play.Scripts;

namespace Featherbrain.Workbench.Play;

/// <summary>Boots the game on a data folder of its own and lets the autopilot play a run of quests, quitting and coming back if asked.</summary>
internal sealed class PlayRun : IDisposable
{
    /// <summary>More than any quest needs; a loop that gets nowhere ends here.</summary>
    private const int MostErrands = 30;

    private const int MostTriesOfOneStage = 3;

    /// <summary>What a quest's run says when a restart took the game back to an earlier quest, which is then played again.</summary>
    private const string BroughtBack = "brought back";

    private static readonly QuestScript[] Scripts =
    [
        new BreakfastInBedScript(),
        new OpenSesameScript(),
        new HatTrickScript(),
        new AirMailScript(),
        new BugBuffetScript(),
        new ThirstyWorkScript(),
        new TableServiceScript(),
        new SayCheeseScript(),
        new DisturbingThePeaceScript(),
        new LieLowScript(),
        new JailbreakScript(),
        new CatchOfTheDayScript(),
        new LightEntertainmentScript(),
        new LiftOffScript(),
        new HeavyArtilleryScript(),
        new TheGreatEscapeScript(),
    ];

    private readonly DirectoryInfo data;
    private readonly HashSet<string> restartedAt = [];
    private readonly Pilot pilot;
    private readonly Stopwatch clock = new();
    private readonly int seed;
    private readonly bool restarts;
    private readonly string? shots;
    private readonly string? sound;
    private readonly List<SoundRecorder> recorders = [];
    private readonly PlayTrace? trace;
    private Studio? studio;
    private World? world;
    private ErrorCount? errors;
    private int errorsBefore;
    private float gameSecondsBefore;
    private int shotCount;

    public PlayRun(int seed, bool restarts, string? shots, string? sound = null, string? trace = null)
    {
        (this.seed, this.restarts, this.shots, this.sound) = (seed, restarts, shots, sound);
        this.trace = trace is null ? null : new PlayTrace(trace);
        pilot = new Pilot(seed);
        studio = shots is null ? null : new Studio();

        // After the studio, which throws without a display and would leave the folder behind.
        data = Directory.CreateTempSubdirectory("featherbrain-play");
    }

    /// <summary>How many quests from the first on have a script each.</summary>
    public static int ScriptedFromTheStart => Enumerable.Range(1, Scripts.Length).TakeWhile(number => HasScripts(number, number)).Count();

    /// <summary>The quests that have a script, by number; a run may start at any of them.</summary>
    public static bool HasScripts(int first, int last) => Enumerable.Range(first, last - first + 1).All(number => Scripts.Any(script => script.Number == number));

    public int Restarts { get; private set; }

    public float GameSeconds => gameSecondsBefore + (world is null ? 0 : Time.Now);

    public double WallSeconds => clock.Elapsed.TotalSeconds;

    public int Errors => errorsBefore + (errors?.Value ?? 0);

    /// <summary>Plays quests <paramref name="first"/> to <paramref name="last"/>, counted from 1, printing a line for each. Stops at the first that fails.</summary>
    public bool Play(int first, int last)
    {
        clock.Start();
        if (first > 1)
        {
            StorySave.Write(data.FullName, seed, first);
        }

        Boot();
        for (var number = first; number <= last; number++)
        {
            var (startedAt, restartsBefore) = (GameSeconds, Restarts);
            var failure = PlayQuest(Scripts.First(script => script.Number == number));
            var title = QuestLine.All[number - 1].name["Task_".Length..];
            var took = $"{GameSeconds - startedAt:0.0} s of game time, {Restarts - restartsBefore} restarts";
            var current = QuestManager.Ins.currentQuestIndex + 1;
            if (failure == BroughtBack && current >= first && current < number)
            {
                Console.WriteLine($"quest {number} {title}: the game came back at quest {current}, which is played again ({took})");
                number = current - 1;
                continue;
            }

            Console.WriteLine(failure is null ? $"quest {number} {title}: passed in {took}" : $"quest {number} {title}: FAILED, {failure} ({took})");
            if (failure is not null)
            {
                return false;
            }
        }

        return Errors == 0;
    }

    public void Dispose()
    {
        SaveSound();
        trace?.Dispose();
        world?.Dispose();
        studio?.Dispose();
        data.Delete(recursive: true);
    }

    private string? PlayQuest(QuestScript script)
    {
        var (rewardTaken, lastStage, tries) = (false, "", 0);
        for (var errand = 0; errand < MostErrands; errand++)
        {
            if (IsBehind(script))
            {
                return BroughtBack;
            }

            var stage = FirstSteps.IsDue ? FirstSteps.Stage : script.Stage(rewardTaken);
            if (stage is null)
            {
                return Errors == 0 ? null : $"{Errors} errors were logged";
            }

            (tries, lastStage) = stage == lastStage ? (tries + 1, stage) : (1, stage);
            if (tries > MostTriesOfOneStage)
            {
                return $"stuck at {stage}";
            }

            if (restarts && restartedAt.Add($"{script.Number} {stage}"))
            {
                Relaunch();
                continue;
            }

            // A quest without a reward ends on its panel, with nothing to claim, and the bird's keys rest until it is closed.
            if (stage != QuestScript.Claim && UIManager.Ins.IsOpened<UIQuest>())
            {
                Pilot.Answer(Key.Escape, () => !UIManager.Ins.IsOpened<UIQuest>());
            }

            // The game asks for a rating now and then; a player says not now.
            if (UIManager.Ins.IsOpened<UIRate>())
            {
                Pilot.Answer(Key.Escape, () => !UIManager.Ins.IsOpened<UIRate>());
            }

            var done = stage == FirstSteps.Stage ? FirstSteps.Play() : script.Play(pilot, stage);
            Shoot(stage);
            if (!done)
            {
                return $"could not do {stage}";
            }

            rewardTaken |= stage == QuestScript.Reward;
        }

        return "too many errands";
    }

    /// <summary>
    /// A quest that was over but not yet passed on when the game quit, such as one in its cooldown, is played again on the
    /// next start, so the game is at an earlier quest than the script.
    /// </summary>
    private static bool IsBehind(QuestScript script)
    {
        var quests = QuestManager.Ins;
        return !FirstSteps.IsDue && !quests.IsInCooldown && quests.currentQuest is not null && quests.currentQuestIndex < quests.IndexOf(script.Quest);
    }

    private void Boot()
    {
        world = GameApp.Start(new AppOptions { Seed = seed, DataFolder = data.FullName, Prepare = Watch });
        pilot.Forget();
        Pilot.Wait(0.5f);
        if (!FirstSteps.IsDue)
        {
            pilot.Wander();
        }
    }

    /// <summary>Quits as a player would, saving on the way out, and starts the game again on the same folder.</summary>
    private void Relaunch()
    {
        Pilot.LetGo();
        (gameSecondsBefore, errorsBefore) = (GameSeconds, Errors);
        world!.Dispose();
        world = null;
        Restarts++;
        Boot();
    }

    private void Watch(World fresh)
    {
        studio?.Attach(fresh);
        errors = new ErrorCount(fresh, prints: true, missing: true);
        trace?.Follow(fresh, gameSecondsBefore);
        if (sound is not null)
        {
            recorders.Add(new SoundRecorder(fresh));
        }
    }

    /// <summary>What a player would have heard, every launch one after another, as one stereo file.</summary>
    private void SaveSound()
    {
        if (sound is null)
        {
            return;
        }

        var frames = recorders.SelectMany(recorder => recorder.Frames.ToArray()).ToArray();
        SoundRecorder.Save(sound, frames);
    }

    private void Shoot(string stage)
    {
        if (studio is null || world is null)
        {
            return;
        }

        var path = Path.Combine(Directory.CreateDirectory(shots!).FullName, $"{++shotCount:000}-{stage}.png");
        Studio.SavePng(studio.Screenshot(world), path);
    }
}
