using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Featherbrain.Game.Quests;
using Qel;

namespace Featherbrain.Workbench.Play;

/// <summary>
/// A line a second of game time: the quest, the bird's place and state, and a digest of every pose in the zoo. Two traces of
/// one seed show the first second where a run went another way, and what the bird was doing then.
/// </summary>
internal sealed class PlayTrace(string path) : IDisposable
{
    private readonly StreamWriter writer = new(path);
    private float launchedAt;
    private int lastSecond = -1;

    /// <summary>Follows a fresh world; <paramref name="before"/> is the game time of the launches that came before it.</summary>
    public void Follow(World world, float before)
    {
        (launchedAt, lastSecond) = (before, (int)before - 1);
        world.On(FramePhase.EndOfFrame, Write);
    }

    public void Dispose() => writer.Dispose();

    private void Write()
    {
        var second = (int)(launchedAt + Time.Now);
        if (second == lastSecond || World.Current.Find<QelCharacterController>() is not { } bird)
        {
            return;
        }

        lastSecond = second;
        var quest = QuestManager.Ins.currentQuest?.currentStep.name ?? "-";
        var place = bird.Transform.Position;
        var where = string.Create(CultureInfo.InvariantCulture, $"{place.X:0.00} {place.Y:0.00} {place.Z:0.00}");
        writer.WriteLine($"{second} {quest} {where} {bird.CurrentStateName} {Poses(World.Current)}");
    }

    private static string Poses(World world)
    {
        Matrix4x4[] poses = [.. world.ActiveObjects().Select(found => found.Transform.LocalToWorld)];
        return Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(poses.AsSpan())))[..12];
    }
}
