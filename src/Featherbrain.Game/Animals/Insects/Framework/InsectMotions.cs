namespace Featherbrain.Game.Animals;

/// <summary>The value motions that insects turn and slide with, each owned by the state that started it.</summary>
public static class InsectMotions
{
    public static Tween Turn(Transform body, Quaternion to, float duration, object owner) =>
        Tween.Motion(body.Rotation, to, duration, value => body.Rotation = value).BoundTo(owner);

    public static Tween Slide(Transform body, Vector3 to, float duration, object owner) =>
        Tween.Motion(body.Position, to, duration, value => body.Position = value).BoundTo(owner);
}
