namespace Featherbrain.Content.Models;

/// <summary>Squashes big hair while a hat or mask is on, and lets it spring back out when that is stolen.</summary>
public sealed class HairTuck : Component
{
    /// <summary>Small enough to hide any hairdo inside the skull.</summary>
    public const float TuckedScale = 0.45f;

    private const float SpringSeconds = 0.5f;

    public required Transform hairdo;
    public required Transform hatSocket;
    public required Transform faceSocket;

    private float freedFor = SpringSeconds;

    private bool IsCovered => hatSocket.Object.GetInChildren<ItemBase>() is not null
        || faceSocket.Object.GetInChildren<ItemBase>() is { ItemID: ItemID.HorseMask };

    protected override void OnLateUpdate()
    {
        var before = freedFor;
        freedFor = IsCovered ? 0 : MathF.Min(freedFor + Time.Delta, SpringSeconds);
        if (freedFor != before)
        {
            hairdo.LocalScale = new Vector3(float.Lerp(TuckedScale, 1, Easing.Evaluate(Ease.OutBack, freedFor / SpringSeconds)));
        }
    }
}
