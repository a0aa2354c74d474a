using Featherbrain.Engine.Input;

namespace Featherbrain.Workbench.Soak;

/// <summary>A toddler at the keyboard.</summary>
internal sealed class KeyMasher(int seed)
{
    public const float SecondsBetweenMoves = 0.25f;

    private static readonly Key[] Held = [Key.W, Key.W, Key.A, Key.S, Key.D];
    private static readonly Key[] Tapped = [Key.Space, Key.Shift, Key.E, Key.Q, Key.C, Key.F, Key.F, Key.F, Key.MouseLeft, Key.MouseLeft];

    private readonly Random dice = new(seed);

    /// <summary>Makes one move and lets it play out.</summary>
    public void Move()
    {
        var input = World.Current.Get<InputFeed>();
        input.Set(Held[dice.Next(Held.Length)], held: dice.Next(5) < 2);
        input.MoveMouse(new Vector2(dice.Next(-80, 81), dice.Next(-30, 31)));
        if (dice.Next(2) == 0)
        {
            input.Tap(NextTap());
        }

        Easel.RunFor(SecondsBetweenMoves);
    }

    // The game is played with the cursor captured; a free one means that a popup is in the way.
    private Key NextTap() => (World.Current.Get<InputFeed>().IsCaptured, dice.Next(100)) switch
    {
        (false, < 20) => Key.Enter,
        (false, _) => Key.Escape,
        (true, 0) => Key.Tab,
        (true, 1) => Key.Escape,
        _ => Tapped[dice.Next(Tapped.Length)],
    };
}
