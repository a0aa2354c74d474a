/*
 * Spells a letter as one or more sounds for Throat, which joins the results for a whole text and
 * plays them in order. Length is a relative weight, because Throat divides the time it is given by
 * the sum of them. A zero Formants vector marks a sound without a mouth shape, and Throat.Spell
 * fills it in from a neighbour before anything is sounded.
 */
namespace Featherbrain.Engine.Audio.Synthesis;

/// <summary>One letter of gibberish: the three resonances of the mouth, and how much voice, breath and hiss go through it.</summary>
internal readonly record struct Phoneme(
    Vector3 Formants, float Length, float Voice, float Breath = 0f, float Hiss = 0f, float HissPitch = 3000f)
{
    /// <summary>Breaths, bursts and pauses have no mouth shape of their own: they take that of the next sound.</summary>
    public bool IsShapeless => Formants == Vector3.Zero;

    /// <summary>
    /// Case matters, as 'a' and 'A' are different vowels, and a letter without an entry throws.
    /// Stops take several phonemes: 'p' is a pause of 0.35 and a burst of 0.2, so together they
    /// last 0.55 of a vowel.
    /// </summary>
    public static Phoneme[] Of(char letter) => letter switch
    {
        'a' => [new(new(760, 1220, 2600), 1f, 1f)],
        'A' => [new(new(680, 1720, 2500), 1f, 1f)],
        'e' => [new(new(500, 1880, 2550), 1f, 0.9f)],
        'i' => [new(new(300, 2250, 3000), 1f, 0.75f)],
        'o' => [new(new(490, 850, 2500), 1f, 0.95f)],
        'u' => [new(new(320, 780, 2300), 1f, 0.8f)],
        'U' => [new(new(570, 1250, 2450), 1f, 0.9f)],
        'm' => [new(new(240, 950, 2200), 0.6f, 0.35f)],
        'n' => [new(new(240, 1600, 2600), 0.55f, 0.35f)],
        'l' => [new(new(340, 1150, 2800), 0.5f, 0.5f)],
        'r' => [new(new(400, 1150, 1600), 0.55f, 0.6f)],
        'w' => [new(new(290, 620, 2200), 0.55f, 0.45f)],
        'y' => [new(new(260, 2200, 3050), 0.5f, 0.5f)],
        'b' => [new(new(180, 800, 2200), 0.5f, 0.07f)],
        'd' => [new(new(180, 1700, 2600), 0.4f, 0.07f), Burst(3500f, 0.08f)],
        'g' => [new(new(180, 1900, 2200), 0.4f, 0.07f), Burst(1900f, 0.08f)],
        'p' => [Pause(0.35f), Burst(900f, 0.2f)],
        't' => [Pause(0.35f), Burst(4200f, 0.2f)],
        'k' => [Pause(0.35f), Burst(2000f, 0.25f)],
        'h' => [new(Vector3.Zero, 0.6f, 0f, Breath: 0.3f)],
        's' => [new(Vector3.Zero, 0.8f, 0f, Hiss: 0.3f, HissPitch: 6000f)],
        'S' => [new(Vector3.Zero, 0.8f, 0f, Hiss: 0.4f, HissPitch: 2900f)],
        'f' => [new(Vector3.Zero, 0.8f, 0f, Breath: 0.08f, Hiss: 0.15f, HissPitch: 4500f)],
        '-' => [Pause(0.35f)],
        ' ' => [Pause(0.8f)],
        _ => throw new ArgumentException($"No throat can say '{letter}'.", nameof(letter)),
    };

    private static Phoneme Pause(float length) => new(Vector3.Zero, length, 0f);

    /// <summary>
    /// With no voice only noise is heard; the pitch tunes the filter that the hiss passes through.
    /// </summary>
    private static Phoneme Burst(float pitch, float length) => new(Vector3.Zero, length, 0f, Breath: 0.15f, Hiss: 0.6f, HissPitch: pitch);
}
