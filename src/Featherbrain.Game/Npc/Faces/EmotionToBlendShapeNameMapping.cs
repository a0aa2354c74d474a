namespace Featherbrain.Game.Npc;

/// <summary>The name of each emotion's blend shape.</summary>
public static class EmotionToBlendShapeNameMapping
{
    public static readonly IReadOnlyDictionary<Emotion, string> LookUp =
        Enum.GetValues<Emotion>().ToDictionary(emotion => emotion, emotion => $"W_{emotion}");
}
