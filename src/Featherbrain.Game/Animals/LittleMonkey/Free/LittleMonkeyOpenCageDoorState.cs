namespace Featherbrain.Game.Animals;

/// <summary>The cage door swings open; once it is fully open Pip is free for good.</summary>
public sealed class LittleMonkeyOpenCageDoorState : LittleMonkeyBaseState
{
    public required LittleMonkeyController controller;
    public required LittleMonkeyBaseState nextState;
    public required Transform doorTransform;

    /// <summary>Only its y is used: the door's yaw when open, in degrees, in the cage's own space.</summary>
    public Vector3 expectedOpenedDoorRotation;
    public float duration = 1;

    private Tween? openDoorHandle;

    public override void OnEnter() => OpenDoor().Forget();

    private async FrameTask OpenDoor()
    {
        openDoorHandle?.Kill();

        // From the yaw that is being driven: starting from the world yaw would swing the door of a turned cage the wrong way first.
        var from = doorTransform.LocalEuler.Y;
        var to = expectedOpenedDoorRotation.Y;
        openDoorHandle = Tween.Motion(from, to, duration, SetDoorYaw).BoundTo(doorTransform);
        await openDoorHandle.AsTask(DestroyToken);
        controller.IsDoorOpened = true;
        controller.ChangeState(nextState);
    }

    private void SetDoorYaw(float yaw) => doorTransform.LocalEuler = doorTransform.LocalEuler with { Y = yaw };
}
