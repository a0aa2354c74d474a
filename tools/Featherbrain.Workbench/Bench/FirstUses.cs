using System.Diagnostics;
using Featherbrain.Engine.Input;
using Featherbrain.Game.Items;
using Featherbrain.Game.Player;
using Featherbrain.Game.UI;
using Featherbrain.Workbench.Try;

namespace Featherbrain.Workbench.Bench;

/// <summary>
/// Every weapon and gadget taken up and used on the busy plaza for the first time in the run, with keys and mouse, and every
/// screen opened once: the worst frame of each, to set against the plaza's median.
/// </summary>
internal sealed class FirstUses(World world, Action frame)
{
    private const float HandlingSeconds = 0.5f;

    // Attack, use, then throw away: what a player does with a new toy.
    private static readonly Key[] Handling = [Key.MouseLeft, Key.F, Key.Q];

    private double worst;

    public Dictionary<string, double> WorstMs { get; } = [];

    public void Run()
    {
        world.Find<QelPlayer>()!.Enabled = true;
        var hands = world.Find<PlayerInteraction>()!;
        foreach (var template in Toys.Armoury)
        {
            var toy = Pool.Rent(template, BusyPlaza.Bird.At(0, 0.3, 0.6).Position, BusyPlaza.Bird.Rotation);
            if (toy.Get<ItemBase>() is not { } item || !item.CanPickup())
            {
                Pool.Return(toy);
                continue;
            }

            WorstMs[template.Name] = Worst(() =>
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
        }

        Open<UISetting>();
        Open<UIQuest>();
        Open<UIRate>();
    }

    private void Open<T>()
        where T : UICanvas
    {
        WorstMs[typeof(T).Name] = Worst(() =>
        {
            UIManager.Ins.OpenUI<T>();
            RunFor(HandlingSeconds);
            UIManager.Ins.CloseUI<T>();
            RunFor(HandlingSeconds);
        });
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
