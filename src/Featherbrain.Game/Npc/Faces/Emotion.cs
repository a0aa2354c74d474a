namespace Featherbrain.Game.Npc;

/// <summary>The shapes that a face can take.</summary>
public enum Emotion
{
    O,
    FF,
    EE,
    Smile,
    Surprised,
    Eyes_Close,
    Sad,
    Pain,
    Vulga,
    Angry,
    Vomit_Pre,
    Vomit,
    Teasing_Pre,
    Teasing,
    Defeat,
    Eyes_Down,
    Eyes_Up,
    Eyes_Right,
    Eyes_Left,
    Eat,
}
