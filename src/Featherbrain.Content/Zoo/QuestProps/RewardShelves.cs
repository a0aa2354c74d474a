/*
 * Builds the reward niche: its shelves, a socket for each reward that has room, and a stone button
 * for each shelf. Build takes the quests' rewards in quest order and deals them out shelf by
 * shelf, while Socket makes the preview, the cooldown dial and the interaction of one place. The
 * sockets are entered in the manager's questRewards by reward and start inactive. The buttons go
 * to one RockButtonSwitcher, which starts with the first.
 */
using Featherbrain.Content.Quests;

namespace Featherbrain.Content.Zoo;

/// <summary>The niche's three shelves, one shown at a time by its stone button, with a socket on each for every reward.</summary>
internal static class RewardShelves
{
    private const int SocketsPerShelf = 5;
    private const float CooldownMetresPerUnit = 0.003f;

    /// <summary>Sockets stand 0.95 m apart on a shelf under a low lintel.</summary>
    private const float LargestPreview = 0.5f;

    public static void Build(SceneObject props, QuestSocketManager sockets)
    {
        var shelves = RewardNiche.Shelves.Select(piece => piece.AddTo(props.AddAt("Shelf", ZooMap.Aviary.RewardShelf))).ToList();
        var rewards = QuestLine.All.Select(quest => quest.reward).OfType<QuestRewardSO>().ToList();
        // Stops at the last reward or the last full shelf, whichever comes first; a reward beyond
        // that gets no socket and no entry in questRewards. Index 7, for example, lands on shelf 7
        // / 5 = 1 at place 7 % 5 = 2.
        for (var index = 0; index < rewards.Count && index / SocketsPerShelf < shelves.Count; index++)
        {
            var shelf = shelves[index / SocketsPerShelf];
            var spot = ZooMap.Aviary.RewardSockets[index % SocketsPerShelf];
            // The socket hangs under the shelf, so the shelf's position is taken off the spot's to
            // leave an offset.
            var socket = Socket(shelf.AddChild($"Socket {rewards[index].rewardName}", spot.Position - ZooMap.Aviary.RewardShelf.Position), rewards[index]);
            sockets.questRewards[rewards[index]] = socket;
            socket.SetActive(false);
        }

        // Buttons, button models and shelves are matched by index, so there must be at least one
        // button spot and no more spots than shelves or models.
        var buttons = ZooMap.Aviary.ShelfButtons.Select((spot, index) =>
        {
            var stone = props.AddAt("Stone button", spot);
            stone.AddModel(RewardNiche.Buttons[index]);
            return stone.AddFixture(new RockButton
            {
                shelf = shelves[index].Transform.Parent!.Object,
                unclickedLocalPosition = stone.Transform.LocalPosition,
                clickedLocalPosition = stone.Transform.LocalPosition + (stone.Transform.Forward * -0.1f),
            });
        }).ToArray();
        props.Add(new RockButtonSwitcher { rockButtons = buttons, startRockButton = buttons[0] });
    }

    private static SceneObject Socket(SceneObject socket, QuestRewardSO reward)
    {
        var preview = socket.AddChild("Preview");
        preview.AddModel(RewardModels.Of(reward));
        // Measures the model, so it must come after AddModel.
        FitOnShelf(preview);
        preview.Add(new Outline { Enabled = false });
        var cooldown = socket.AddChild("Cooldown", new Vector3(0, 0.6f, 0));
        var canvas = cooldown.MakeWorldCanvas(120, 120, CooldownMetresPerUnit);
        var fill = canvas.AddRect("Fill", Anchor.Fill).Add(new Picture { Texture = Plates.Round, Color = Palette.Sky, FillKind = FillKind.Radial });
        var widget = socket.AddChild("Lingering", new Vector3(0, 0.6f, 0));
        var ring = widget.MakeWorldCanvas(120, 120, CooldownMetresPerUnit)
            .AddRect("Ring", Anchor.Fill).Add(new Picture { Texture = Plates.Round, Color = Palette.Grass, FillKind = FillKind.Radial });
        var item = socket.AddFixture(new SocketItemInteract
        {
            itemSocketPreview = preview,
            collider = null!,
            fillCoolDown = fill,
            canvasCoolDown = cooldown,
            interactableTf = widget.Transform,
            interactableImage = ring,
            questReward = reward,
        });
        // Read back only once AddFixture has run; the null above lasts no longer than that.
        item.collider = socket.Get<BoxCollider>()!;
        return socket;
    }

    /// <summary>Shrinks a big reward, a jet pack say, to a model of itself that fits its place on the shelf.</summary>
    private static void FitOnShelf(SceneObject preview)
    {
        var size = preview.ModelBounds().Size;
        var largest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        if (largest > LargestPreview)
        {
            // One factor for all three axes keeps the proportions: a model 2 m long gets 0.5 / 2 =
            // 0.25.
            preview.Transform.LocalScale = Vector3.One * (LargestPreview / largest);
        }
    }
}
