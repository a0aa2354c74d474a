/*
 * Finds the static fields of type Effect by reflection and gives each a pose strip, so a new
 * effect needs no entry here.
 */
using System.Reflection;

namespace Featherbrain.Workbench.Exhibits;

/// <summary>Every effect that the content keeps in a static field.</summary>
internal sealed class EffectExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> Exhibits =>
        from type in typeof(Effect).Assembly.GetTypes()
        from holder in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where holder.FieldType == typeof(Effect)
        select new PoseStrip($"effect-{holder.Name}", 0.8f, stand => Play(holder, stand));

    /// <summary>
    /// The field is read when the strip plays, and must hold an effect by then.
    /// </summary>
    private static void Play(FieldInfo holder, SceneObject stand) => ((Effect)holder.GetValue(null)!).AddTo(stand, Vec.Up * 0.3f, playsOnEnable: true);
}
