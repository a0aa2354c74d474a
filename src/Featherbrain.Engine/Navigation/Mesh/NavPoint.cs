namespace Featherbrain.Engine.Navigation;

/// <summary>A place on the mesh, with the triangle it lies in.</summary>
internal readonly record struct NavPoint(NavTriangle Triangle, Vector2 At)
{
    public Vector3 Position => new(At.X, Triangle.Height, At.Y);
}
