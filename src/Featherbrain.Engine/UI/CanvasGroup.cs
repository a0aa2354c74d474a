namespace Featherbrain.Engine.UI;

/// <summary>Fades, disables or lets the pointer through everything beneath it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the buttons and other controls beneath it answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer hits anything beneath it at all.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>What all the groups on and above an object add up to. A disabled canvas hides and lets through.</summary>
    internal static (float Alpha, bool Interactable, bool BlocksPointer) Over(Transform? node)
    {
        var (alpha, interactable, blocks) = (1f, true, true);
        for (; node is not null; node = node.Parent)
        {
            if (node.Object.Get<Canvas>() is { Enabled: false })
            {
                return (0, false, false);
            }

            if (node.Object.Get<CanvasGroup>() is { Enabled: true } group)
            {
                alpha *= Math.Clamp(group.Alpha, 0, 1);
                interactable &= group.Interactable;
                blocks &= group.BlocksPointer;
            }
        }

        return (alpha, interactable, blocks);
    }
}
