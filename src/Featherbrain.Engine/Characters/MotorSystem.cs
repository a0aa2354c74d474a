namespace Featherbrain.Engine.Characters;

/// <summary>Steps every enabled motor before the simulation, and smooths them between steps.</summary>
internal sealed class MotorSystem : WorldSystem
{
    public Roster<CharacterMotor> Motors { get; } = new();

    protected internal override void Attach(World world)
    {
        world.On(FramePhase.Motor, () => Motors.ForEach(static motor => motor.Step(Time.FixedDelta)));
        world.On(FramePhase.Interpolation, () => Motors.ForEach(static motor => motor.Interpolate(Time.StepBlend)));
    }
}
