/*
 * Watches the agent's current link from a routine that runs while the component is enabled. Cross
 * decides whether the link leads the right way and by which method, Climb plays out the hatch, and
 * CompleteLink then hands control back to the agent. During a climb the agent's own position and
 * rotation updates are off and the body is moved from here, so SetClimbing must be undone however
 * the climb ends.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Takes an agent across links: at once, or by climbing through the cage's hatch. A hatch's link starts inside the cage.</summary>
public sealed class AgentLinkMover : Component
{
    private const float ApproachReach = 0.1f;
    private const float ClimbSeconds = 3f;
    private const float ExitReach = 2f;

    public required NavAgent Agent;
    public required VisitorAnimatorController animatorController;

    /// <summary>Hidden during a climb, so that no limb catches on the hatch.</summary>
    public SceneObject? ragdoll;

    /// <inheritdoc cref="ragdoll"/>
    public SceneObject? puppet;
    public List<LinkTraversalConfiguration> NavMeshLinkTraversalTypes = [];

    private Routine? CheckLinkCoroutine;
    private int beforeMoveAnimationHash;

    public event LinkEvent? OnLinkStart;

    public event LinkEvent? OnLinkEnd;

    public OffMeshLinkMoveMethod DefaultMoveMethod { get; set; } = OffMeshLinkMoveMethod.GetInCage;

    public bool IsStartingFromStartPoint { get; private set; }

    public bool IsClimbing { get; private set; }

    public void Initialize() => Agent.CrossesLinksItself = false;

    protected override void OnEnable()
    {
        CheckLinkCoroutine?.Stop();
        CheckLinkCoroutine = StartRoutine(CheckLinks());
    }

    protected override void OnDisable()
    {
        CheckLinkCoroutine?.Stop();
        CheckLinkCoroutine = null;
        // Stopping the routine in mid-climb skips the end of Climb, so the agent's updates and the
        // hidden objects are restored here.
        if (IsClimbing)
        {
            SetClimbing(false);
        }
    }

    private IEnumerator<Wait> CheckLinks()
    {
        Initialize();
        while (true)
        {
            if (Agent.CurrentLink is { } crossing)
            {
                foreach (var wait in Cross(crossing))
                {
                    yield return wait;
                }

                // Reached for a declined link as well as a crossed one, and only once any climb is
                // over.
                Agent.CompleteLink();
            }

            yield return Wait.NextFrame();
        }
    }

    private IEnumerable<Wait> Cross(LinkCrossing crossing)
    {
        // The next corner counts only on a complete path; otherwise the destination stands in for
        // it. A link is declined unless its end is nearer to that heading than its start: with the
        // start at 0, the end at 4 and the heading at 1, the distances are 3 and 1, so he does not
        // cross.
        var heading = Agent is { PathStatus: PathStatus.Complete, NextCorner: { } corner } ? corner : Agent.Destination;
        if (!IsNearer(heading, crossing.End, than: crossing.Start))
        {
            yield break;
        }

        var link = crossing.Link;
        // The first entry for the link's area wins, and an area with no entry gets the default.
        // Teleport has no movement of its own here: both events are raised and CompleteLink does
        // the rest.
        var method = NavMeshLinkTraversalTypes.Find(entry => entry.AreaType == link.Area)?.MoveMethod ?? DefaultMoveMethod;
        OnLinkStart?.Invoke(method);
        // Judged by where the body stands. As a hatch's link starts inside the cage, true means he
        // is climbing out, and picks the escape animation.
        IsStartingFromStartPoint = IsNearer(Agent.Transform.Position, link.WorldStart, than: link.WorldEnd);
        if (method == OffMeshLinkMoveMethod.GetInCage)
        {
            var lift = Vec.Up * Agent.BaseOffset;
            foreach (var wait in Climb(crossing.Start + lift, crossing.End + lift))
            {
                yield return wait;
            }
        }

        OnLinkEnd?.Invoke(method);
    }

    private IEnumerable<Wait> Climb(Vector3 start, Vector3 end)
    {
        SetClimbing(true);
        while (StepTowards(start, ApproachReach))
        {
            yield return Wait.NextFrame();
        }

        // Ends that lie straight above each other give no flat direction, and he keeps the way he
        // faces.
        if ((end - start).Flat().Normalized() is var across && across != Vector3.Zero)
        {
            Agent.Transform.Forward = across;
        }

        RememberAnimation();
        animatorController.PlayAnimation(IsStartingFromStartPoint ? VisitorAnimHash.EscapeCage : VisitorAnimHash.EnterCage, 0.2f);
        yield return Wait.Seconds(ClimbSeconds);

        animatorController.PlayAnimation(beforeMoveAnimationHash);
        // Whatever distance the animation left is covered at walking speed, but only to within 2
        // units of the end: from 5 away he is moved about 3.
        while (StepTowards(end, ExitReach))
        {
            yield return Wait.NextFrame();
        }

        Agent.Transform.Position = Transform.Position;
        SetClimbing(false);
    }

    private static bool IsNearer(Vector3 point, Vector3 to, Vector3 than) => Vector3.Distance(point, to) < Vector3.Distance(point, than);

    private bool StepTowards(Vector3 goal, float reach)
    {
        var body = Agent.Transform;
        if (Vector3.Distance(body.Position, goal) <= reach)
        {
            return false;
        }

        body.Position = Vec.MoveTowards(body.Position, goal, Agent.Speed * Time.Delta);
        return true;
    }

    private void RememberAnimation()
    {
        var current = animatorController.GetCurrentAnimationHash();
        // A climb that begins while a climbing animation still plays must not remember that one,
        // or he would go back to climbing afterwards. Zero means nothing is remembered yet, so
        // anything is taken.
        if (beforeMoveAnimationHash == 0 || (current != VisitorAnimHash.EnterCage && current != VisitorAnimHash.EscapeCage))
        {
            beforeMoveAnimationHash = current;
        }
    }

    private void SetClimbing(bool isClimbing)
    {
        IsClimbing = isClimbing;
        Agent.UpdatesPosition = !isClimbing;
        Agent.UpdatesRotation = !isClimbing;
        animatorController.SetRootMotion(isClimbing);
        ragdoll?.SetActive(!isClimbing);
        puppet?.SetActive(!isClimbing);
    }
}
