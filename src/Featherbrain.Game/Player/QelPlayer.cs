/*
 * Reads the controls in two steps per frame: OnUpdate sends the stick and the camera's rotation to
 * the character, and OnLateUpdate orbits the camera from the look pad and the mouse wheel. Both
 * rely on OnStart having fetched the HUD's controls, where it also ties the buttons to take-off
 * and gliding.
 */
namespace Featherbrain.Game.Player;

/// <summary>Turns the HUD's stick, look pad and buttons into the bird's movement and the camera's orbit.</summary>
public sealed class QelPlayer : Component
{
    private const string MouseScrollInput = Mouse.WheelAxis;
    private const float LookDeadZone = 0.1f;

    public required QelCharacterController Character;
    public required QelCharacterCamera CharacterCamera;
    public float sensitivityMultiplier = 1f;

    private LookPad lookPad = null!;
    private FloatingOnScreenStick joystick = null!;
    private ButtonHandler jumpButton = null!;
    private ButtonHandler glideButton = null!;
    private Vector2 currentLookInput;

    private bool CanGlide => Character.CurrentState is IdleState or FallState or FlyState;

    protected override void OnStart()
    {
        CharacterCamera.SetFollowTransform(Character.CameraFollowPoint);
        // The list is refilled with the bird's own colliders, so that the camera doesn't treat its
        // body as an obstacle.
        CharacterCamera.IgnoredColliders.Clear();
        CharacterCamera.IgnoredColliders.AddRange(Character.Object.GetAllInChildren<Collider>());

        var hud = UIManager.Ins.GetUI<UIGamePlay>();
        lookPad = hud.LookPad;
        joystick = hud.Joystick;
        jumpButton = hud.JumpBtn;
        glideButton = hud.GlideBtn;
        jumpButton.AddPointerDownAction(Character.OnPressedFlyHandler);
        glideButton.AddPointerDownAction(Glide);
    }

    protected override void OnUpdate()
    {
        var inputs = new PlayerCharacterInputs
        {
            MoveAxisForward = joystick.Input.Y,
            MoveAxisRight = joystick.Input.X,
            CameraRotation = CharacterCamera.Transform.Rotation,
        };
        Character.SetInputs(ref inputs);
        glideButton.SetInteractable(CanGlide);
    }

    protected override void OnLateUpdate()
    {
        var motor = Character.Motor;
        if (CharacterCamera.RotateWithPhysicsMover && motor.IsOnPlatform)
        {
            // Carries the camera round with the platform under the bird. The turned direction is
            // flattened and made unit length again, since a tilting platform would tip it out of
            // the plane.
            var turned = motor.PlatformTurn.Rotate(CharacterCamera.PlanarDirection);
            CharacterCamera.PlanarDirection = Vec.ProjectOnPlane(turned, motor.Up).Normalized();
        }

        // A pressed pad counts however small its input. Without a press, input such as (0.05,
        // 0.05), of length 0.07, falls below the dead zone and becomes zero.
        var isLooking = lookPad.IsPressed || lookPad.LookInput.Length() >= LookDeadZone;
        currentLookInput = isLooking ? lookPad.LookInput * sensitivityMultiplier : Vector2.Zero;
        CharacterCamera.UpdateWithInput(Time.Delta, -Mouse.Axis(MouseScrollInput), new Vector3(currentLookInput, 0f));
    }

    private void Glide()
    {
        // Checked again on the press, because the state may have changed since OnUpdate last set
        // the button.
        if (CanGlide)
        {
            Character.PrepareGlideFromIdle();
        }
    }
}
