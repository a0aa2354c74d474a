/*
 * Checks a face by reading blend shape weights back from the mesh that an EmotionController
 * drives. The constructor builds one person with random emotions and automatic eye movement off,
 * so what moves the face is a test's own calls and its blinking. Intensities of 0 to 1 come back
 * as weights of 0 to 100. The pain and anger test reads the shape data through FaceOpenings and
 * never touches the controller.
 */
using Featherbrain.Content.Models;

namespace Featherbrain.Game.Tests.Crowd;

/// <summary>A visitor's face: what it is asked to show, its blinking, and its rest.</summary>
public sealed class FaceTests : GameTest
{
    private readonly SkinnedMeshRenderer skin;
    private readonly EmotionController face;

    public FaceTests()
    {
        var person = new SceneObject("Person");
        skin = person.AddHuman(HumanLooks.Visitors[0].Man).Skin;
        face = person.Add(new EmotionController { faceMesh = skin, enableRandomEmotions = false, enableAutoEyeLook = false });
    }

    private static Expression Shape(string name) => FaceShapes.All.Single(shape => shape.Name == name).Expression;

    private float Weight(Emotion emotion) => skin.GetBlendShapeWeight(EmotionToBlendShapeNameMapping.LookUp[emotion]);

    [Fact]
    public void TheSameEmotionAgainChangesNothingUnlessForced()
    {
        face.SetEmotion(Emotion.Smile, 0.5f, 0.2f);
        RunFor(0.3f);
        // The first fade of 0.2 s is over, so the smile rests at 50. A repeat at 0.58 is only 0.08
        // away and must be ignored.
        face.SetEmotion(Emotion.Smile, 0.58f, 0.2f);
        RunFrames(1);
        Assert.Equal(50f, Weight(Emotion.Smile), 0.5f);

        // Forced, the fade starts over: one frame into its 0.2 s the weight is at most 20, though
        // it stood at 50.
        face.SetEmotion(Emotion.Smile, 0.58f, 0.2f, forceOverride: true);
        RunFrames(1);
        Assert.InRange(Weight(Emotion.Smile), 0f, 20f);
    }

    [Fact]
    public void AnEyeEmotionHoldsBackBlinkingForThreeSeconds()
    {
        (face.minBlinkInterval, face.maxBlinkInterval) = (0.1f, 0.2f);
        face.SetEmotionBlend(new() { [Emotion.Eyes_Up] = 0.5f, [Emotion.O] = 0.6f }, 0.2f);
        var closed = 0f;
        // With blinks due every 0.1 to 0.2 s, 2.5 s without one shows they are held back.
        for (var time = 0f; time < 2.5f; time += FrameTime)
        {
            RunFrames(1);
            closed = MathF.Max(closed, Weight(Emotion.Eyes_Close));
        }

        Assert.Equal(0f, closed);
        // This brings the total to about 3.7 s, past the hold, so the eye shape has faded and
        // blinks may return.
        RunFor(1.2f);
        Assert.Equal(0f, Weight(Emotion.Eyes_Up), 1f);
        RunUntil(() => Weight(Emotion.Eyes_Close) > 20f, 1f);
    }

    [Fact]
    public void PainScrewsUpTheEyesOverAnOpenGrimaceWhileAngerGlaresOverClenchedTeeth()
    {
        var pain = Shape("W_Pain");
        var anger = Shape("W_Angry");

        Assert.All([true, false], right => Assert.InRange(FaceOpenings.Eye(pain, right), 0f, 0.05f));
        Assert.True(FaceOpenings.BetweenTeeth(pain) > 0.02f, "the grimace is not open");
        Assert.True(FaceOpenings.Teeth(pain) is { Upper: > 0.005f, Lower: > 0.005f }, "the grimace bares no teeth");

        Assert.All([true, false], right => Assert.True(FaceOpenings.Eye(anger, right) > 0.35f, "the glare is not open"));
        Assert.Equal(0f, FaceOpenings.BetweenTeeth(anger));
        Assert.True(anger.BrowSlant > 1 && pain.BrowSlant < 0, "the frown and the pleading brows are not apart");
    }

    [Fact]
    public void SwitchingTheFaceOffWipesEveryShape()
    {
        face.SetEmotionBlend(new() { [Emotion.Vomit] = 1f, [Emotion.Eyes_Left] = 0.6f }, 0.1f);
        RunFor(0.2f);
        face.Enabled = false;

        // No frame runs after the switch, so disabling must itself clear the weights.
        Assert.All(Enumerable.Range(0, skin.BlendShapeCount), shape => Assert.Equal(0f, skin.GetBlendShapeWeight(shape)));
    }
}
