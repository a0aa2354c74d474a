/*
 * A HumanLook carries one of these, and HumanHead passes it to Hair.Build.
 */
namespace Featherbrain.Content.Models;

/// <summary>The haircuts on offer.</summary>
public enum HairStyle
{
    Bald,
    Balding,
    Crop,
    Parting,
    Quiff,
    Mohawk,
    Afro,
    Curls,
    Bob,
    Long,
    Bun,
    Ponytail,
    Pigtails,
}
