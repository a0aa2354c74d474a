/*
 * Looks up clip lengths by name and uses them to wait out an animation. The first lookup on an
 * animator measures its clips into a dictionary, which later lookups reuse.
 */
using System.Runtime.CompilerServices;

namespace Featherbrain.Game.Core;

/// <summary>An animator's clips by name.</summary>
public static class AnimatorExtension
{
    /// <summary>
    /// Keys are held weakly, so an entry doesn't keep its animator alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Animator, Dictionary<string, float>> Durations = [];

    /// <summary>The clip's length in seconds; zero when the animator has none of that name.</summary>
    public static float GetAnimationDuration(this Animator animator, string animationName)
    {
        return Durations.GetValue(animator, MeasureClips).GetValueOrDefault(animationName);
    }

    public static async FrameTask PlayAndWaitAnimation(
        this Animator animator, string animationName, int layer = 0, CancellationToken cancellation = default)
    {
        animator.Play(animationName, layer);
        // The name given to Play is also the clip name looked up here; without such a clip the
        // wait is zero seconds.
        await Wait.Seconds(animator.GetAnimationDuration(animationName), cancellation);
    }

    public static string[] GetAnimationNames(this Animator animator) => [.. animator.Clips.Select(clip => clip.Name)];

    private static Dictionary<string, float> MeasureClips(Animator animator)
    {
        var durations = new Dictionary<string, float>();
        foreach (var clip in animator.Clips)
        {
            // Among clips that share a name, the first one's length stays.
            durations.TryAdd(clip.Name, clip.Length);
        }

        return durations;
    }
}
