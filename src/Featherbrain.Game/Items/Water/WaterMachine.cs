/*
 * Moves a water surface up or down with one tween at a time. ToggleWatering, called by a press or
 * by the end of a complete rise, turns the filling on or off. StartWaterOut replaces the rise with
 * a sinking tween, and EndWaterOut or RunDry ends that one; StopDraining then resumes the rise if
 * the machine is still on. RunDry also publishes WaterExhausted, which makes a filling bottle
 * stop.
 */
namespace Featherbrain.Game.Items;

/// <summary>A basin that fills when it is pressed, and sinks while a bottle draws from it.</summary>
public sealed class WaterMachine : ItemBase
{
    public required SceneObject waterFlow;

    /// <summary>The surface. Its local height is the water level.</summary>
    public required Transform planeWater;
    public required Collider waterTriggerCollider;

    /// <summary>Seconds from level zero to full.</summary>
    public float wateringDuration;
    public float expectedFillY;
    public float expectedEmptyY;

    private bool isActive;

    [Inject]
    private ISubscriber subscriber = null!;

    private Tween? wateringMotionHandle;
    private Tween? waterOutMotionHandle;

    public bool IsOn => isActive;

    public float Level
    {
        get => planeWater.LocalPosition.Y;
        private set => planeWater.LocalPosition = planeWater.LocalPosition.WithY(value);
    }

    private bool IsDraining => waterOutMotionHandle is { IsActive: true };

    public override bool CanPickup() => false;

    /// <summary>
    /// The pickup call serves as the press: nothing is attached to the hand.
    /// </summary>
    public override void OnPickup(Transform? hand, bool config) => ToggleWatering();

    public void ToggleWatering()
    {
        isActive = !isActive;
        if (isActive)
        {
            QuestEvents.OnStepByTypeCompleted?.Invoke(QuestConditionType.Custom, ItemID.ToStringCached());
            Fill();
        }
        else
        {
            wateringMotionHandle?.Kill();
        }

        waterFlow.SetActive(isActive);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        subscriber.Subscribe<StartWaterOut>(OnStartWaterOutHandler);
        subscriber.Subscribe<EndWaterOut>(OnEndWaterOutHandler);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        subscriber.Unsubscribe<StartWaterOut>(OnStartWaterOutHandler);
        subscriber.Unsubscribe<EndWaterOut>(OnEndWaterOutHandler);
    }

    // The surface has one master at a time: a bottle goes first, and a machine that is on carries on after it.
    private void Fill()
    {
        waterTriggerCollider.Enabled = true;
        wateringMotionHandle?.Kill();
        if (!IsDraining)
        {
            // Reaching the top calls ToggleWatering while isActive is true, so the machine
            // switches itself off and hides the flow.
            wateringMotionHandle = MoveSurface(expectedFillY, Seconds(Level, expectedFillY)).OnComplete(ToggleWatering);
        }
    }

    private void OnStartWaterOutHandler(StartWaterOut message)
    {
        wateringMotionHandle?.Kill();
        waterOutMotionHandle?.Kill();
        waterOutMotionHandle = MoveSurface(expectedEmptyY, Seconds(expectedEmptyY, Level)).OnComplete(RunDry);
    }

    private void OnEndWaterOutHandler(EndWaterOut message)
    {
        if (IsDraining)
        {
            StopDraining();
        }
    }

    private void RunDry()
    {
        // A dry basin that is off stops offering water to bottles; Fill turns the trigger on
        // again.
        waterTriggerCollider.Enabled = isActive;
        StopDraining();
        ServiceLocator.Get<IPublisher>().Publish(new WaterExhausted());
    }

    private void StopDraining()
    {
        // This has to come before Fill, which starts no rise while IsDraining holds.
        waterOutMotionHandle?.Kill();
        if (isActive)
        {
            Fill();
        }
    }

    private Tween MoveSurface(float to, float seconds) => Tween.Motion(Level, to, seconds, level => Level = level).BoundTo(this);

    /// <summary>
    /// The share of the way still to go, in seconds: with a wateringDuration of 10, rising from 0.5
    /// to 2 takes 10 * (1 - 0.25) = 7.5. A high of zero gives 0 instead of a division by zero, and
    /// a surface already above its goal, say 3 for 2, is clamped to 0.
    /// </summary>
    private float Seconds(float low, float high) => high == 0 ? 0 : MathF.Max(0, wateringDuration * (1 - (low / high)));
}
