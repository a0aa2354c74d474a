/*
 * Steers the rope with the mouse and draws it. OnWake sets up the renderers and hangs the nodes;
 * after that each frame moves the free pin and redraws the line and links from positions and
 * matrices, which the fixed steps keep up to date. The pins reach the simulation only through
 * startLock, endLock and isStartLocked.
 */
namespace Featherbrain.Game.Items;

/// <summary>A chain of point masses whose ends follow the mouse until two clicks have pinned them.</summary>
public sealed partial class Rope : Component
{
    public required Mesh link;
    public required Material linkMaterial;

    /// <summary>How far in front of the camera the mouse is taken to be.</summary>
    public float mouseOffset = 10;
    public float ropeWidth = 0.1f;
    public Vector3 startLock;
    public Vector3 endLock;
    public bool isStartLocked;
    public bool isEndLocked;

    private Camera? camera;
    private LineRenderer line = null!;
    private InstancedRenderer links = null!;

    protected override void OnWake()
    {
        camera = Camera.Main;
        line = Object.Require<LineRenderer>();
        links = Object.Add(new InstancedRenderer { Mesh = link, Material = linkMaterial });
        HangNodes();
    }

    protected override void OnUpdate()
    {
        MovePins();
        line.StartWidth = ropeWidth;
        line.EndWidth = ropeWidth;
        line.PositionCount = totalNodes;
        line.SetPositions(positions);

        links.Clear();
        foreach (ref readonly var matrix in matrices.AsSpan())
        {
            links.Add(matrix, Color.White);
        }
    }

    /// <summary>
    /// The tester lives on a scene object of its own, so it has to be destroyed explicitly.
    /// </summary>
    protected override void OnDestroy() => nodeTester.OrNull()?.Object.Destroy();

    private void MovePins()
    {
        if (Mouse.WentDown)
        {
            // This must read isStartLocked before the next line sets it: the first click then pins
            // only the start, and the second pins the end.
            isEndLocked |= isStartLocked;
            isStartLocked = true;
        }
        else if (!isEndLocked && camera is not null)
        {
            // The mouse moves startLock before the first click and endLock between the two clicks.
            // On the frame of a click neither moves, so the pin stays where it last was.
            ref var pin = ref isStartLocked ? ref endLock : ref startLock;
            pin = camera.ScreenToWorldPoint(new Vector3(Mouse.Position, mouseOffset));
        }
    }
}
