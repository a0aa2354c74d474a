namespace Featherbrain.Game.Npc;

/// <summary>
/// Strolls from one free observation point to another, pausing at each, and now and then says something. The point he holds is
/// given back when he leaves patrol; with no point free he waits and asks again.
/// </summary>
public sealed class PolicePatrolState(PoliceController controller, List<Transform>? observerPoints) : INPCState
{
    public const string NoPoints = "Police has no observer points!";
    public const float PlaySoundIntervalTime = 15f;
    private const float ReachWhileStanding = 1.5f;

    private int currentPointIndex;
    private float pauseTimer;
    private bool isPaused;
    private Transform? heldPoint;
    private Routine? playSoundDisposable;

    private LawEnforcementConfig Config => controller.Config;

    private bool HasPoints => observerPoints is { Count: > 0 };

    public void OnEnter()
    {
        if (!HasPoints)
        {
            Log.Error(NoPoints);
            return;
        }

        currentPointIndex = Rng.Range(0, observerPoints!.Count);
        isPaused = false;
        GoToNextPoint();
        playSoundDisposable = controller.StartRoutine(Chatter());
    }

    public void OnUpdate()
    {
        if (!HasPoints)
        {
            return;
        }

        if (isPaused)
        {
            pauseTimer -= Time.Delta;
            if (pauseTimer <= 0f)
            {
                isPaused = false;
                GoToNextPoint();
            }
        }
        else if (heldPoint is { } point && IsPointReached(point))
        {
            if (controller.Agent is { Enabled: true, PathStatus: PathStatus.Partial })
            {
                // As near as he could get is not there: knocked where no path leads out, such as into Duchess's yard, he
                // would walk its fence for ever.
                LawEnforcementManager.Find()?.RelievePolice();
                return;
            }

            Pause();
            controller.StopMovement();
            controller.PlayLocomotion(0.2f);
            controller.Transform.RotateTo(point.Rotation, 0.4f).WithEase(Ease.OutSine);
        }
    }

    public void OnExit()
    {
        controller.StopMovement();
        playSoundDisposable?.Stop();
        Release();
    }

    private void GoToNextPoint()
    {
        Release();
        if (VisitorPointManager.Ins.GetAvailablePoint(observerPoints, controller) is not { } point)
        {
            // Every point is taken: he stays where he is for a pause, and tries again.
            Pause();
            return;
        }

        heldPoint = point;
        currentPointIndex = observerPoints!.IndexOf(point);
        controller.SetDestination(point.Position, Config.patrolSpeed);
    }

    private void Pause() => (isPaused, pauseTimer) = (true, Rng.Range(Config.patrolPauseDuration.X, Config.patrolPauseDuration.Y));

    private void Release()
    {
        VisitorPointManager.Ins.ReleasePoint(heldPoint, controller);
        heldPoint = null;
    }

    private bool IsPointReached(Transform point)
    {
        if (controller.follower is not { } follower)
        {
            return false;
        }

        // An order waits a frame before the agent has a path, and until then it has nothing left to walk.
        if (follower.IsPathPending)
        {
            return false;
        }

        // One who has stood still long enough to be an obstacle, short of it with someone in his way, is as near as he will get.
        return follower.agent.Enabled
            ? follower.agent.RemainingDistance <= follower.agent.StoppingDistance
            : follower.obstacle.Enabled || Vector3.Distance(controller.Transform.Position, point.Position) <= ReachWhileStanding;
    }

    private IEnumerator<Wait> Chatter()
    {
        while (true)
        {
            yield return Wait.Seconds(PlaySoundIntervalTime);
            AudioManager.Ins.PlaySFX(SoundIds.PolicePatrol, controller.Transform.Position);
        }
    }
}
