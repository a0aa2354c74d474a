namespace Featherbrain.Engine.Scenes;

/// <summary>The places in a frame where a system can run, in order.</summary>
public enum FramePhase
{
    Input,
    UiEvents,

    // Once for each physics step that is due, after the components' fixed updates.
    Motor,
    Simulation,
    Contacts,
    AfterStep,

    Interpolation,

    // After the components' updates.
    ManagedUpdate,
    Navigation,
    Routines,
    Tweens,
    Animation,
    InverseKinematics,
    Ragdolls,

    // After the components' late updates.
    Particles,
    Layout,
    Audio,
    EndOfFrame,
}
