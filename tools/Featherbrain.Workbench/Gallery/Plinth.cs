namespace Featherbrain.Workbench.Gallery;

/// <summary>A fresh world with one subject on a plain floor, where the sun follows the camera round.</summary>
internal sealed class Plinth
{
    private static readonly Color Backdrop = Color.Hex(0xBFDDEE);
    private static readonly Model Disc = new("Floor", m => m.Ball((0, -0.0005, 0), (1, 0.0005, 1), Color.Hex(0xD9CBB0)).Sides(64));

    private readonly Easel easel;
    private readonly World world;
    private readonly SceneObject floor;

    public Plinth(Easel easel, Action<SceneObject> build)
    {
        this.easel = easel;
        world = easel.EmptyWorld();
        floor = new SceneObject("Floor");
        floor.AddModel(Disc).Require<MeshRenderer>().CastsShadow = false;
        Lighting.Current.HazeStart = 1000;
        Subject = new SceneObject("Subject", active: false);
        build(Subject);
        Subject.SetActive(true);
    }

    public SceneObject Subject { get; }

    public int Triangles => Subject.GetAllInChildren<Renderer>().Sum(renderer => renderer switch
    {
        MeshRenderer rigid => rigid.Mesh.TriangleCount,
        SkinnedMeshRenderer skinned => skinned.Mesh.TriangleCount,
        _ => 0,
    });

    /// <summary>The points of all that is on show now; for a close-up, only those near the named child.</summary>
    public List<Vector3> Points(CloseUp? closeUp = null)
    {
        var points = Silhouette.PointsOf(world.FindAll<Renderer>().Where(renderer => !renderer.Transform.IsWithin(floor.Transform)));
        if (closeUp is not null)
        {
            var centre = Subject.Child(closeUp.Child).Transform.Position;
            points.RemoveAll(point => Vector3.Distance(point, centre) > closeUp.Radius);
        }

        return points;
    }

    /// <summary>Slides the floor under the points; it stays at height 0 for what stands there.</summary>
    public void LayFloor(List<Vector3> points)
    {
        var box = Bounds.Of([.. points]);
        floor.Transform.Position = box.Center.WithY(box.Min.Y > -0.1f * box.Size.Y ? 0 : box.Min.Y);
        floor.Transform.LocalScale = new Vector3(box.Size.Length() * 1.2f);
    }

    public Texture Photograph(List<Vector3> points, Angle angle, int width, int height)
    {
        var shot = Shot.Framing(points, angle.Yaw, angle.Pitch, (float)width / height) with { Background = Backdrop };
        Lighting.Current.ToSun = Quat.Euler(0, 180 + angle.Yaw, 0).Rotate(Shot.KeyLight);
        return easel.Studio.Photograph(world, shot, width, height);
    }
}
