/*
 * Turns each canvas into textured, coloured quads and submits them to Raylib's batch. World
 * canvases are placed by their own matrix and tested for depth, screen canvases are scaled to the
 * output. Both go through one Draw, which rebuilds the shared mesh, so canvases are drawn strictly
 * one after another.
 */
using System.Runtime.InteropServices;
using Featherbrain.Engine.UI;

namespace Featherbrain.Desktop.Rendering;

/// <summary>Draws the canvases, in the world and on the screen, through Raylib's batch.</summary>
internal sealed class CanvasLayer(TextureCache textures) : IScreenLayer
{
    private readonly GlyphAtlas glyphs = new();
    private readonly UiMesh mesh = new();
    private readonly ShaderProgram shader = new("canvas");

    public void DrawInWorld(Camera camera)
    {
        foreach (var canvas in camera.Object.World.Get<CanvasStack>().InWorld(camera.Transform.Position))
        {
            if (!camera.CullingMask.Contains(canvas.Object.Layer))
            {
                continue;
            }

            // Flushes what is already queued, which would otherwise be drawn with this canvas's
            // depth setting.
            Rlgl.DrawRenderBatchActive();
            if (canvas.ShowsThroughWalls)
            {
                Rlgl.DisableDepthTest();
            }

            Draw(canvas, canvas.CanvasToWorld);
            Rlgl.EnableDepthTest();
        }
    }

    public void DrawOnScreen(World world, int width, int height)
    {
        // Canvas y runs up, the output's runs down. With a screen 720 high and an output of 1080,
        // y 720 lands at 0 and y 0 at 1080. The flip also reverses the winding, hence no culling.
        var toTopLeft = Matrix4x4.CreateScale(width / Screen.Size.X, -height / Screen.Size.Y, 1)
            * Matrix4x4.CreateTranslation(0, height, 0);
        DrawState.Cull(false);
        foreach (var canvas in world.Get<CanvasStack>().OnScreen())
        {
            Draw(canvas, toTopLeft);
        }

        DrawState.Cull(true);
    }

    public void Dispose()
    {
        glyphs.Dispose();
        shader.Dispose();
    }

    private void Draw(Canvas canvas, in Matrix4x4 placement)
    {
        mesh.Build(canvas);
        if (mesh.Polygons.Count == 0)
        {
            return;
        }

        shader.BeginBatch();
        shader.Set("placement", placement);
        foreach (var polygon in mesh.Polygons)
        {
            Submit(polygon.Paint, CollectionsMarshal.AsSpan(mesh.Vertices).Slice(polygon.First, polygon.Count));
        }

        Rlgl.SetTexture(0);
        Raylib.EndShaderMode();
    }

    private void Submit(in UiPaint paint, ReadOnlySpan<UiVertex> corners)
    {
        var (corner, span) = paint.Glyph is null ? (Vector2.Zero, Vector2.One) : glyphs.SlotOf(paint.Glyph);
        // Render textures are stored bottom row first, so v runs from 1 down to 0.
        if (paint.Texture is RenderTexture)
        {
            (corner, span) = (Vector2.UnitY, new Vector2(1, -1));
        }

        // Canvases are flat, so z is free to tell the shader where a letter's edge is; 0 means a picture.
        float edge = paint.Glyph is null ? 0 : GlyphAtlas.LevelAt(paint.Boldness);
        // Raylib's default texture is plain white, which leaves the paint's colour unchanged.
        uint ownId = paint.Glyph is null ? Rlgl.GetTextureIdDefault() : glyphs.Id;
        Rlgl.SetTexture(paint.Texture is { } picture ? textures.IdOf(picture) : ownId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(paint.Color.R, paint.Color.G, paint.Color.B, paint.Color.A);
        // Splits a convex polygon into quads around corner 0. Five corners give 0,1,2,3 and
        // 0,3,4,4, where the repeated corner makes a triangle; fewer than three give nothing.
        for (int fan = 1; fan < corners.Length - 1; fan += 2)
        {
            foreach (int index in (ReadOnlySpan<int>)[0, fan, fan + 1, Math.Min(fan + 2, corners.Length - 1)])
            {
                var uv = corner + (corners[index].Uv * span);
                Rlgl.TexCoord2f(uv.X, uv.Y);
                Rlgl.Vertex3f(corners[index].Position.X, corners[index].Position.Y, edge);
            }
        }

        Rlgl.End();
    }
}
