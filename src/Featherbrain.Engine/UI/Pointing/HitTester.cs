namespace Featherbrain.Engine.UI;

/// <summary>Finds the graphics that stop the pointer at a screen point.</summary>
internal sealed class HitTester : GraphicWalker
{
    private readonly List<SceneObject> hits = [];
    private Vector2 point;

    /// <summary>
    /// Topmost first: the screen's layers, then the world's canvases from near to far. The list is reused by the next call.
    /// </summary>
    public List<SceneObject> At(Vector2 screenPoint, CanvasStack canvases)
    {
        hits.Clear();
        if (Camera.Main is { } camera)
        {
            var ray = camera.ScreenPointToRay(screenPoint);
            foreach (var canvas in canvases.InWorld(ray.Origin))
            {
                if (Crosses(ray, canvas, out point))
                {
                    Walk(canvas);
                }
            }
        }

        point = screenPoint;
        foreach (var canvas in canvases.OnScreen())
        {
            Walk(canvas);
        }

        hits.Reverse();
        return hits;
    }

    protected override void Visit(Graphic graphic, in Area area, in Inherited inherited)
    {
        bool unclipped = point == Vector2.Min(Vector2.Max(point, inherited.ClipMin), inherited.ClipMax);
        if (graphic.BlocksPointer && inherited.BlocksPointer && unclipped && area.Contains(point))
        {
            hits.Add(graphic.Object);
        }
    }

    private static bool Crosses(Ray ray, Canvas canvas, out Vector2 canvasPoint)
    {
        Matrix4x4.Invert(canvas.CanvasToWorld, out var toCanvas);
        var (origin, direction) = (Vector3.Transform(ray.Origin, toCanvas), Vector3.TransformNormal(ray.Direction, toCanvas));
        float distance = -origin.Z / direction.Z;
        canvasPoint = (origin + (direction * distance)).AsVector2();
        return distance > 0;
    }
}
