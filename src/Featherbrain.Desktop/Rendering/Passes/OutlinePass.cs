/*
 * Draws outlines around objects in three steps each: collect the meshes of the object and its
 * children, mark their pixels in the stencil, then paint wider copies where that mark is missing.
 * The draw list is shared between outlines and cleared for each one, since Collect only adds to
 * it.
 */
namespace Featherbrain.Desktop.Rendering;

/// <summary>Draws an outline as a swollen copy of its meshes, kept by the stencil to where the meshes themselves are not.</summary>
internal sealed unsafe class OutlinePass(MovingGeometry geometry, FrameCount count) : IDisposable
{
    private const float ReferenceHeight = 720;

    private readonly PlainShader shader = new("outline");
    private readonly DrawList meshes = new(count);

    public void Draw(List<Outline> outlines, View view, int pictureHeight)
    {
        // Depth stays unwritten, so that the later tests compare with the scene and not with the
        // outline's own meshes.
        DrawState.Mix(blends: true, writesDepth: false);
        Gl.Enable(Gl.StencilTest);
        // Only a pixel that passes both tests is marked, so what the front colour's depth test
        // rejects is left for the back colour.
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Replace);
        for (var i = 0; i < outlines.Count; i++)
        {
            var outline = outlines[i];
            // Scales with the picture's height: at 1440 the factor is 1440 / 720 = 2, which keeps
            // the outline's share of the picture.
            var width = outline.Width * view.PixelPerMetre * pictureHeight / ReferenceHeight;
            meshes.Clear();
            Collect(outline.Target ?? outline.Object, view);
            // Each outline has its own number, from 1 up. It skips pixels it has already marked,
            // so overlapping triangles blend once, yet it can still paint over an earlier outline.
            Gl.StencilFunc(Gl.NotEqual, i + 1, 0xFF);
            // Width zero marks the meshes' own pixels, hidden ones included, and must come before
            // the swollen copies.
            Paint(view, 0, Color.Clear, Gl.Always);
            if (outline.Style == OutlineStyle.Single)
            {
                Paint(view, width, outline.Color, Gl.Always);
            }
            else
            {
                Paint(view, width, outline.FrontColor, Gl.LessOrEqual);
                Paint(view, width, outline.BackColor, Gl.Greater);
            }
        }

        Gl.Disable(Gl.StencilTest);
        DrawState.Solid();
    }

    public void Dispose() => shader.Dispose();

    private void Collect(SceneObject root, View view)
    {
        for (var i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is Renderer { IsRunning: true } renderer and (MeshRenderer or SkinnedMeshRenderer))
            {
                geometry.Collect(renderer, view, meshes);
            }
        }

        for (var i = 0; i < root.Transform.Children.Count; i++)
        {
            Collect(root.Transform.Children[i].Object, view);
        }
    }

    private void Paint(View view, float widthPerMetre, Color color, uint depthTest)
    {
        // A clear colour is skipped only for a swollen copy; the marking step is clear too and has
        // to run.
        if (widthPerMetre > 0 && color.A == 0)
        {
            return;
        }

        Gl.DepthFunc(depthTest);
        DrawState.Cull(widthPerMetre == 0);
        Paint(meshes.Opaque);
        Paint(meshes.Blended);

        void Paint(ReadOnlySpan<Draw> draws)
        {
            foreach (ref readonly var draw in draws)
            {
                var program = shader.Use(draw, view);
                program.Set("widthPerMetre", widthPerMetre);
                program.Set("tint", color);
                meshes.Submit(draw, program);
            }
        }
    }
}
