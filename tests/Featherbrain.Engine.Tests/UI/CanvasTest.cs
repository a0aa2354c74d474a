/*
 * Sizes the screen to the canvas's reference size before it makes the root, so that one canvas
 * unit is one pixel, and builds a fresh mesh on each Draw.
 */
namespace Featherbrain.Engine.Tests.UI;

/// <summary>A test with one screen canvas whose units are pixels.</summary>
public abstract class CanvasTest : WorldTest
{
    protected CanvasTest()
    {
        Screen.Size = Canvas.ReferenceSize;
        Root = new SceneObject("Canvas").MakeScreenCanvas();
    }

    protected static InputFeed Feed => World.Get<InputFeed>();

    protected UiRect Root { get; }

    protected UiMesh Draw()
    {
        var mesh = new UiMesh();
        mesh.Build(Root.Object.Require<Canvas>());
        return mesh;
    }
}
