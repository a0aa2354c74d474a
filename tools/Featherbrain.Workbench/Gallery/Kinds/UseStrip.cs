/*
 * Starts the game, gets past the tutorial, puts the bird at its spot with a rented item in its
 * claw and aims at a point ahead. One picture is taken before the use key is tapped and one at
 * each moment after it. Input is read from the current world, so the world has to be made before
 * any key or mouse call.
 */
using Featherbrain.Engine.Input;
using Featherbrain.Game.Core;
using Featherbrain.Game.Items;
using Featherbrain.Game.Player;
using Qel;

namespace Featherbrain.Workbench.Gallery;

/// <summary>An item as the player sees it: in the claw, and then at several moments after the use key.</summary>
internal sealed class UseStrip(Template item, params float[] moments) : Exhibit($"use-{item.Name}")
{
    private const float PixelsPerDegree = 8;

    public string? Label { get; init; }

    public Spot From { get; init; } = new(-1.5, 0, -18);

    /// <summary>How far ahead of the bird the crosshair is put.</summary>
    public float Distance { get; init; } = 4;

    public float TargetHeight { get; init; } = 1;

    public bool HasVictim { get; init; } = true;

    private static InputFeed Input => World.Current.Get<InputFeed>();

    public override void Show(Easel easel)
    {
        var world = easel.GameWorld();
        Screen.Size = new Vector2(800, 600);
        SkipTutorial();
        world.Find<QelCharacterController>()!.Motor.Teleport(From.Position + Vec.Up * 0.02f, From.Rotation);
        world.Find<PlayerInteraction>()!.PickupItem(Pool.Rent(item, From.Position, From.Rotation).Require<ItemBase>());
        AimAt(From.At(0, TargetHeight, Distance));

        var sheet = new Sheet(columns: 4);
        sheet.Add(easel.Studio.Screenshot(world), item.Name);
        Input.Tap(Key.F);
        var start = Time.Now;
        foreach (var moment in moments)
        {
            // Moments count from the key tap, so only the time still left is run: 0.2 and 0.5 run
            // 0.2 s and then 0.3 s. They must be given in rising order.
            Easel.RunFor(start + moment - Time.Now);
            sheet.Add(easel.Studio.Screenshot(world), $"{moment} s");
        }

        easel.Save(Label is null ? Name : $"{Name}-{Label}", sheet.ToTexture());
    }

    private static void SkipTutorial()
    {
        Easel.RunFor(0.1f);
        Input.MoveMouse(Vector2.UnitX * 100);
        Easel.RunFor(0.1f);
        Input.Tap(Key.W);
        Easel.RunFor(1);
    }

    // In several goes, since the camera moves as it turns.
    private static void AimAt(Vector3 target)
    {
        var eye = Camera.Main!.Transform;
        for (var i = 0; i < 14; i++)
        {
            Easel.RunFor(0.12f);
            var wanted = Quat.LookAlong(target - eye.Position).ToEuler();
            var turn = new Vector2(Scalar.DeltaAngle(eye.Euler.Y, wanted.Y), Scalar.DeltaAngle(wanted.X, eye.Euler.X));
            // Each go makes only part of the turn when the target is near: 0.55 of it at 4 m, all
            // of it from 13 m on.
            Input.MoveMouse(turn * PixelsPerDegree * Math.Min(1, 0.35f + Vector3.Distance(eye.Position, target) / 20));
        }

        Easel.RunFor(0.2f);
    }
}
