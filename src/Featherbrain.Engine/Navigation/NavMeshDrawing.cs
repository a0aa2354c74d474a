/*
 * Outlines the mesh triangle by triangle, slightly above each floor so that the lines do not sink
 * into it; an edge shared by two triangles is drawn twice, and one without a neighbour is blue.
 */
namespace Featherbrain.Engine.Navigation;

/// <summary>Shows the navigation mesh among the debug drawings.</summary>
public sealed class NavMeshDrawing : Component
{
    protected internal override void OnDrawDebug()
    {
        foreach (var triangle in NavWorld.Current.Mesh.Triangles)
        {
            var lift = Vec.Up * (triangle.Height + 0.05f);
            for (var edge = 0; edge < 3; edge++)
            {
                var color = triangle.Neighbours[edge] is null ? Color.Blue : Color.Cyan;
                DebugDraw.Line(triangle.EdgeStart(edge).InSpace() + lift, triangle.EdgeEnd(edge).InSpace() + lift, color);
            }
        }
    }
}
