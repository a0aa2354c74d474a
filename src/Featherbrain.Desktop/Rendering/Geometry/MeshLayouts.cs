using System.Runtime.CompilerServices;

namespace Featherbrain.Desktop.Rendering;

/// <summary>Works out each mesh's levels of detail once, away from the frame loop.</summary>
internal static class MeshLayouts
{
    private static readonly ConditionalWeakTable<Mesh, Task<MeshLayout>> Started = [];

    public static Task<MeshLayout> Of(Mesh mesh) => Started.GetValue(mesh, static key => Task.Run(() => MeshLayout.Simplified(key)));
}
