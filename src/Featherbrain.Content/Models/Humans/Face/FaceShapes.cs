namespace Featherbrain.Content.Models;

/// <summary>The blend shapes of every face.</summary>
public static class FaceShapes
{
    public static IReadOnlyList<(string Name, Expression Expression)> All { get; } =
    [
        ("W_O", new() { Open = 0.55f, Wide = -0.6f, Smile = -0.25f, Lips = 0.7f, BrowLift = 0.3f }),
        // The upper teeth bite the lower lip, corners level: with a smile it was the same grin as "EE".
        ("W_FF", new() { Open = 0.3f, Teeth = 0.55f, Wide = -0.2f, Lips = 0.8f, Smile = -0.15f, Squint = 0.12f, BrowCock = 0.35f }),
        ("W_EE", new() { Open = 0.48f, Teeth = 0.24f, LowerTeeth = 0.2f, Wide = 1, Smile = 0.2f, BrowLift = 0.35f }),
        ("W_Smile", new() { Open = 0.6f, Teeth = 0.2f, Wide = 0.7f, Smile = 1, Squint = 0.2f, BrowLift = 0.3f, BrowSlant = -0.15f }),
        ("W_Surprised", new() { Open = 0.9f, Wide = -0.15f, Smile = -0.35f, Lids = -0.09f, Goggle = 1, Pupils = -0.45f, BrowLift = 1 }),
        ("W_Eyes_Close", new() { Lids = 0.68f, Squint = 0.16f, BrowLift = -0.15f }),
        ("W_Sad", new() { Open = 0.16f, Smile = -1.15f, Lips = 0.6f, Lids = 0.14f, LidSlant = -0.24f, Pupils = 0.2f, BrowSlant = -1, Tears = 1 }),
        // Screwed-up eyes over a mouth pulled wide open between bared teeth: with the lids half down and the teeth together,
        // it was taken for anger.
        ("W_Pain", new()
        {
            Open = 0.95f, Teeth = 0.3f, LowerTeeth = 0.26f, Wide = 1.25f, Smile = -0.8f, Cheeks = 0.35f,
            Lids = 0.52f, Squint = 0.42f, BrowSlant = -1.1f, BrowLift = -0.45f,
        }),
        ("W_Vulga", new() { Open = 0.55f, Teeth = 0.14f, Wide = 0.4f, Smirk = 0.6f, Tongue = 0.6f, CrossEyed = 1, Goggle = 0.3f, BrowCock = -1 }),
        // A glare under brows drawn hard down, the teeth clenched shut behind a tight mouth.
        ("W_Angry", new()
        {
            Open = 0.3f, Teeth = 0.3f, LowerTeeth = 0.3f, Wide = 0.55f, Smile = -0.85f,
            Lids = 0.22f, LidSlant = 0.45f, Squint = 0.04f, Pupils = -0.3f, BrowSlant = 1.5f, BrowLift = -0.7f,
        }),
        ("W_Vomit_Pre", new() { Wide = -0.3f, Smile = -0.4f, Quiver = 1, Cheeks = 0.6f, Nausea = 1, Goggle = 0.6f, Pupils = -0.5f, BrowSlant = -0.7f }),
        ("W_Vomit", new() { Open = 1.15f, Wide = 0.3f, Smile = -0.8f, Tongue = 0.55f, Nausea = 0.9f, Lids = 0.36f, Squint = 0.3f, BrowSlant = -0.9f }),
        ("W_Teasing_Pre", new() { Smile = 0.6f, Smirk = 1, Wide = 0.3f, Lids = 0.3f, Squint = 0.1f, LookRight = 0.7f, BrowSlant = 0.4f, BrowCock = 0.9f }),
        ("W_Teasing", new() { Open = 0.32f, Smile = 0.6f, Wide = 0.25f, Tongue = 1, Wink = 0.62f, Squint = 0.2f, BrowCock = 0.8f }),
        ("W_Defeat", new() { Open = 0.14f, Smile = -0.55f, Quiver = 0.6f, Lids = 0.36f, LidSlant = -0.1f, LookUp = -0.5f, BrowSlant = -0.4f, BrowLift = -0.4f }),
        // The lids follow the gaze, and the brows go with them: a pupil moved alone hardly tells up from down.
        ("W_Eyes_Down", new() { LookUp = -1.35f, Lids = 0.34f, Squint = -0.03f, BrowLift = -0.4f }),
        ("W_Eyes_Up", new() { LookUp = 1.35f, Lids = -0.13f, Squint = -0.03f, BrowLift = 0.9f }),
        // Sideways the pupils go to the rim, under lids half lowered, the look of a glance: centred, right was hard to tell from left.
        ("W_Eyes_Right", new() { LookRight = 1.3f, Lids = 0.12f, BrowLift = -0.15f }),
        ("W_Eyes_Left", new() { LookRight = -1.3f, Lids = 0.12f, BrowLift = -0.15f }),
        ("W_Eat", new() { Open = 0.14f, Wide = -0.35f, Smile = 0.3f, Smirk = 0.3f, Lips = 0.5f, Cheeks = 1, Lids = 0.22f, Squint = 0.2f, BrowLift = 0.5f }),
    ];
}
