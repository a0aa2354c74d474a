namespace Featherbrain.Content.Models;

/// <summary>How much flesh goes where. Swellings are in metres, <paramref name="Limbs"/> is a factor, <paramref name="Jaw"/> runs from pointed 0 to jowly 1.</summary>
public readonly record struct Physique(float Chest, float Belly, float Hips, float Limbs, float Jaw, float Bust = 0)
{
    public static readonly Physique Lanky = new(Chest: 0, Belly: -0.015f, Hips: 0.012f, Limbs: 0.8f, Jaw: 0.15f);
    public static readonly Physique Average = new(Chest: 0.025f, Belly: 0.025f, Hips: 0.025f, Limbs: 1, Jaw: 0.45f);
    public static readonly Physique Portly = new(Chest: 0.025f, Belly: 0.1f, Hips: 0.025f, Limbs: 1.15f, Jaw: 1);
    public static readonly Physique Burly = new(Chest: 0.075f, Belly: 0.015f, Hips: 0.025f, Limbs: 1.3f, Jaw: 0.8f);
    public static readonly Physique Slender = new(Chest: 0, Belly: -0.028f, Hips: 0.035f, Limbs: 0.8f, Jaw: 0.05f, Bust: 0.035f);
    public static readonly Physique Curvy = new(Chest: 0.012f, Belly: -0.005f, Hips: 0.055f, Limbs: 1, Jaw: 0.3f, Bust: 0.055f);
    public static readonly Physique Plump = new(Chest: 0.025f, Belly: 0.055f, Hips: 0.05f, Limbs: 1.15f, Jaw: 0.75f, Bust: 0.06f);
}
