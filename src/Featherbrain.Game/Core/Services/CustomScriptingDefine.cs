/*
 * Answers whether a flavour is set, from an object loaded on first use and then kept in a static
 * field. Add and Remove change that object in memory. Reset drops it, so the next call loads
 * again.
 */
namespace Featherbrain.Game.Core;

/// <summary>The flavours of this build, kept as a resource. Without the resource there are none.</summary>
public sealed class CustomScriptingDefine
{
    public const string ResourcePath = "CustomScriptingDefine";

    public List<ScriptingDefine> defines = [];

    private static CustomScriptingDefine? instance;

    private static CustomScriptingDefine Instance => instance ??= Resources.Load<CustomScriptingDefine>(ResourcePath) ?? new();

    public static bool Contains(ScriptingDefine define) => Instance.defines.Contains(define);

    public static void Add(ScriptingDefine define)
    {
        // Avoids a second entry, which one Remove would leave behind, as it takes out only the
        // first match.
        if (!Contains(define))
        {
            Instance.defines.Add(define);
        }
    }

    public static void Remove(ScriptingDefine define) => Instance.defines.Remove(define);

    internal static void Reset() => instance = null;
}
