namespace Featherbrain.Game.Npc;

/// <summary>What follows a voice's prefix in the id of each thing that it can say.</summary>
public static class VisitorVoiceLines
{
    public const string Greeting = "_1";
    public const string ShowingLeg = "_2";
    public const string NeedsToilet = "_3";
    public const string Mooning = "_4";
    public const string Goodbye = "_5";
    public const string Fleeing = "_6";
    public const string ShakingBars = "_7";
    public const string Hit = "_10";
    public const string Raspberry = "_12";
    public const string Crying = "_13";
    public const string Panic = "_Ouch! I'm outta here!";
}
