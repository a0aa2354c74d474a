namespace Featherbrain.Game.Npc;

/// <summary>The base of a visitor's states, with the words that they all act in. A state object serves one change of state.</summary>
public abstract class VisitorState(VisitorController controller) : INPCState
{
    /// <summary>The usual cross-fade, in seconds.</summary>
    protected const float Fade = 0.2f;
    protected const float QuickFade = 0.1f;
    protected const float SlowFade = 0.3f;

    protected readonly VisitorController controller = controller;

    protected static VisitorPointManager Points => VisitorPointManager.Ins;

    protected VisitorAnimatorController? Animation => controller.GetAnimatorController();

    protected EmotionController? Face => controller.Emotion;

    protected VisitorBehaviorConfig? Config => controller.Config;

    protected Vector3 Position => controller.Transform.Position;

    /// <summary>Whether it has come to rest after its last order to go somewhere.</summary>
    protected bool HasStopped => controller.follower?.HasStopped ?? false;

    /// <summary>Knocked where no path leads out, such as into Duchess's yard, it can only leave from where it stands.</summary>
    protected bool IsStranded => controller.follower?.IsStranded ?? false;

    public virtual void OnEnter()
    {
    }

    public virtual void OnUpdate()
    {
    }

    public virtual void OnExit()
    {
    }

    /// <summary>An emotion at an intensity drawn from a range.</summary>
    protected static (Emotion, float) Some(Emotion emotion, float least, float most) => (emotion, Rng.Range(least, most));

    /// <summary>Counts this frame on a timer, and says whether its time is up.</summary>
    protected static bool Tick(ref float timer, float duration) => (timer += Time.Delta) >= duration;

    protected void Show(Emotion emotion, float least, float most) => Face?.SetEmotion(emotion, Rng.Range(least, most));

    protected void Blend(params ReadOnlySpan<(Emotion, float)> emotions) => Blend(EmotionController.DefaultDuration, emotions);

    protected void Blend(float seconds, params ReadOnlySpan<(Emotion, float)> emotions)
    {
        var intensities = new Dictionary<Emotion, float>(emotions.Length);
        foreach (var (emotion, intensity) in emotions)
        {
            intensities[emotion] = intensity;
        }

        Face?.SetEmotionBlend(intensities, seconds);
    }

    protected void Say(string line) => AudioManager.Ins.Play(controller.PrefixVoice + line, Position);

    protected string ByGender(string male, string female) => controller.gender == Gender.Female ? female : male;

    protected void WalkTo(Transform point) => controller.SetDestination(point.Position, controller.GetWalkSpeed());

    protected void TurnTo(Transform? point, float seconds = 0.4f)
    {
        if (point.Exists())
        {
            controller.Transform.RotateTo(point.Rotation, seconds).WithEase(Ease.OutSine);
        }
    }

    protected float SquaredDistanceTo(Transform point) => Vector3.DistanceSquared(Position, point.Position);

    protected bool IsBirdWithin(float distance) =>
        controller.GetPlayerReference() is { } bird && bird.Exists() && Vector3.Distance(bird.Transform.Position, Position) <= distance;

    protected void GiveUp(string warning)
    {
        Log.Warning(warning);
        controller.ReturnToIdle();
    }

    /// <summary>One of the zoo's exits. With none to pick, it warns and despawns the visitor where it stands.</summary>
    protected Transform? PickExit()
    {
        if (controller.despawnPoints.Count > 0 && Rng.Pick(controller.despawnPoints) is var exit && exit.Exists())
        {
            return exit;
        }

        Log.Warning($"{GetType().Name}: No despawn points available!");
        controller.RequestDespawn();
        return null;
    }

    /// <summary>Keeps running for a point, and says whether it is there or as near as it will ever get.</summary>
    protected bool RunTo(Transform point, float speed)
    {
        const float SquaredReach = 0.2f;
        controller.SetDestination(point.Position, speed);
        return HasStopped && (SquaredDistanceTo(point) <= SquaredReach || IsStranded);
    }
}
