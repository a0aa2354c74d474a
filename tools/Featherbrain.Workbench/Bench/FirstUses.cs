using System.Diagnostics;
using Featherbrain.Engine.Input;
using Featherbrain.Game.Items;
using Featherbrain.Game.Player;
using Featherbrain.Game.UI;
using Featherbrain.Workbench.Try;

namespace Featherbrain.Workbench.Bench;

/// <summary>
/// Every weapon and gadget taken up and used on the busy plaza, with keys and mouse, and every screen opened: each twice in a
/// row, the first time being the first in the run. The worst frame of each time, so that a first use is set against the same
/// use once more on the same plaza rather than against frames that did other things.
/// </summary>
internal sealed class FirstUses(World world, Action frame)
{
    private const float HandlingSeconds = 0.5f;

    // Attack, use, then throw away: what a player does with a new toy.
    private static readonly Key[] Handling = [Key.MouseLeft, Key.F, Key.Q];

    private double worst;

    /// <summary>The worst frame of the first and of the second time, in milliseconds.</summary>
    public Dictionary<string, (double First, double Second)> WorstMs { get; } = [];

    public void Run()
    {
        world.Find<QelPlayer>()!.Enabled = true;
        var hands = world.Find<PlayerInteraction>()!;
        foreach (var template in Toys.Armoury)
        {
            if (!TryUse(template, hands, out var first))
            {
                continue;
            }

            TryUse(template, hands, out var second);
            WorstMs[template.Name] = (first, second);
        }

        Open<UISetting>();
        Open<UIQuest>();
        Open<UIRate>();
    }

    /// <summary>Takes up a new copy of the toy and handles it, unless it cannot be held.</summary>
    private bool TryUse(Template template, PlayerInteraction hands, out double worstMs)
    {
        worstMs = 0;
        var toy = Pool.Rent(template, BusyPlaza.Bird.At(0, 0.3, 0.6).Position, BusyPlaza.Bird.Rotation);
        if (toy.Get<ItemBase>() is not { } item || !item.CanPickup())
        {
            Pool.Return(toy);
            return false;
        }

        worstMs = Worst(() =>
        {
            hands.PickupItem(item);
            RunFor(HandlingSeconds);
            foreach (var key in Handling)
            {
                World.Current.Get<InputFeed>().Tap(key);
                RunFor(HandlingSeconds);
            }
        });
        hands.OnDropButton();
        return true;
    }

    private void Open<T>()
        where T : UICanvas
    {
        var once = () =>
        {
            UIManager.Ins.OpenUI<T>();
            RunFor(HandlingSeconds);
            UIManager.Ins.CloseUI<T>();
            RunFor(HandlingSeconds);
        };
        var first = Worst(once);
        WorstMs[typeof(T).Name] = (first, Worst(once));
    }

    private double Worst(Action use)
    {
        worst = 0;
        use();
        return worst;
    }

    private void RunFor(float seconds)
    {
        for (var i = 0; i < seconds / Measure.FrameCost.FrameTime; i++)
        {
            var clock = Stopwatch.StartNew();
            frame();
            worst = Math.Max(worst, clock.Elapsed.TotalMilliseconds);
        }
    }
}
