namespace Featherbrain.Content.Models;

/// <summary>Puts people into the scene.</summary>
public static class HumanFigures
{
    /// <summary>Adds a child 1.76 m tall that stands on the character's origin and faces +Z. Root motion moves the character.</summary>
    public static HumanRig AddHuman(this SceneObject character, HumanLook look, params HumanLook[] otherLooks) =>
        new(character, [look, .. otherLooks]);
}
