/*
 * Reads and writes the parameters that the graph's transitions and blends use. All kinds share one
 * store of floats, with a bool or trigger kept as 1 or 0. An undeclared name is reported through
 * `CheckParameter`; reading it gives 0 and writing it does nothing.
 */
namespace Featherbrain.Engine.Animation;

public sealed partial class Animator
{
    public bool HasParameter(AnimatorName name) => parameters.Has(name);

    public float GetFloat(AnimatorName name) => CheckParameter(name) ? parameters[name] : 0;

    public void SetFloat(AnimatorName name, float value)
    {
        if (CheckParameter(name))
        {
            parameters[name] = value;
        }
    }

    public void SetBool(AnimatorName name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Stays set until a transition uses it.</summary>
    public void SetTrigger(AnimatorName name) => SetBool(name, true);

    private bool CheckParameter(AnimatorName name)
    {
        var exists = parameters.Has(name);
        if (!exists)
        {
            ReportMissing("parameter", name);
        }

        return exists;
    }
}
