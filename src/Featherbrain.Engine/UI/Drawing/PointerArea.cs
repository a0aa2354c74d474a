namespace Featherbrain.Engine.UI;

/// <summary>An unseen rectangle that catches the pointer.</summary>
public sealed class PointerArea : Graphic
{
    public PointerArea()
    {
        BlocksPointer = true;
    }

    protected internal override void Draw(UiMesh mesh, in Area area)
    {
    }
}
