/*
 * Gives each tag string one constant, so that code which sets or compares tags shares a spelling.
 * The values are plain text, and ordinary string comparison counts case and spaces. Changing a
 * value means changing it wherever the same text is stored as data too, while renaming a constant
 * leaves the tag as it is.
 */
namespace Featherbrain.Game.Contracts;

/// <summary>The tag names, for scene objects and taggers alike.</summary>
public static class Tags
{
    public const string BUG = "Bug";
    public const string CAGE_WINDOW = "Cage Window";
    public const string EDITOR_ONLY = "EditorOnly";
    public const string FINISH = "Finish";
    public const string FIRE = "Fire";
    public const string FOOD = "Food";
    public const string GAME_CONTROLLER = "GameController";
    public const string GROUND = "Ground";
    public const string HEAVY = "Heavy";
    public const string HIT_SOURCE = "HitSource";
    public const string IN_CAGE_DOOR = "In Cage Door";
    /// <summary>
    /// One word, unlike the door and window tags around it, whose values have spaces.
    /// </summary>
    public const string IN_CAGE = "InCage";
    public const string KEY_UNLOCK_PLOVANE = "Key Unlock Plovane";
    /// <summary>
    /// The value has a space before the digit, which the constant's name does not show; the next
    /// two follow suit.
    /// </summary>
    public const string KEY_UNLOCK_DOOR_OUT_SIDE1 = "Key Unlock Door Out Side 1";
    public const string KEY_UNLOCK_DOOR_OUT_SIDE2 = "Key Unlock Door Out Side 2";
    public const string KEY_UNLOCK_DOOR_OUT_SIDE3 = "Key Unlock Door Out Side 3";
    public const string KEY_UNLOCK_JETPACK = "Key Unlock Jetpack";
    public const string KEY_UNLOCK_SMALL_CAGE = "Key Unlock Small Cage";
    public const string MAIN_CAMERA = "MainCamera";
    public const string METAL = "Metal";
    public const string NPC = "NPC";
    public const string OUT_CAGE_DOOR = "Out Cage Door";
    public const string PLAYER = "Player";
    public const string RESPAWN = "Respawn";
    public const string ROPE = "Rope";
    public const string TREE = "Tree";
    public const string UNLOCKED = "Unlocked";
    public const string UNTAGGED = "Untagged";
    public const string WALL = "Wall";
    public const string WATER = "Water";
}
