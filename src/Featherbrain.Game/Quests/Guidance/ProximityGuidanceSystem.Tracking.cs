/*
 * Runs the guidance as one cancellable loop. Each pass of TrackTargetLoop keeps or replaces
 * currentTarget, moves the highlight to match, places the arrow if arrowTracking is set, and then
 * waits checkInterval seconds. A search takes the items under currentTargetId, passes them through
 * currentFilter and lets findItemStrategy choose, so all three must be set before the loop starts.
 * Clear ends the loop and resets the state that would otherwise carry over to later steps.
 */
namespace Featherbrain.Game.Quests;

// The loop that keeps a target chosen, outlined and under the arrow.
public sealed partial class ProximityGuidanceSystem
{
    private Arrow? arrow;
    private CancellationTokenSource? cts;
    private ItemBase? lastHighlightedItem;
    private ItemBase? currentTarget;
    private float retryTimer;
    private bool arrowTracking;
    private bool canHighlightItem;
    private string? currentTargetId;
    private IFindItemStrategy findItemStrategy = null!;
    private BaseItemFilter currentFilter = null!;

    /// <summary>The item that the player is being led to.</summary>
    public ItemBase? CurrentTarget => currentTarget.OrNull();

    /// <summary>Stops all guidance.</summary>
    public void Clear()
    {
        currentTargetId = null;
        arrowTracking = false;
        canHighlightItem = false;
        StopLoop();
        arrow.OrNull()?.Hide();
        DropCurrentTarget();
        UnhighlightLastItem();
        lastHighlightedItem = null;
    }

    /// <summary>
    /// Items can be destroyed while a field still refers to them, hence the existence test before
    /// they are touched.
    /// </summary>
    private static void SetGuided(ItemBase? item, bool isGuided)
    {
        if (item.Exists())
        {
            item.isGuiding = isGuided;
            item.Highlight(isGuided, false);
        }
    }

    private void SetTargetId(QuestStepSO questStepSo) => currentTargetId = questStepSo.GetTargetId();

    private void SetFilter(BaseItemFilter filter) => currentFilter = filter;

    private async FrameTask TrackTargetLoop()
    {
        StopLoop();
        cts = new CancellationTokenSource();
        // A run holds its own token, so it still ends when a newer call has put another source
        // into cts.
        var token = cts.Token;
        // Zero fails the "retryTimer > 0" test, so the first pass searches at once.
        retryTimer = 0;
        try
        {
            while (!token.IsCancellationRequested && player.Exists())
            {
                ValidateAndHighlightValidItem();
                if (arrowTracking)
                {
                    UpdateArrowPosition(player);
                }

                retryTimer -= checkInterval;
                await Wait.Seconds(checkInterval, token);
            }
        }
        catch (OperationCanceledException)
        {
            Log.Warning("Tracking nearest item canceled!");
        }
    }

    private void StopLoop()
    {
        cts?.Cancel();
        cts?.Dispose();
        // Cleared because cancelling a disposed source throws, and StopLoop can be called again
        // with no new loop in between.
        cts = null;
    }

    private void ValidateAndHighlightValidItem()
    {
        // A target that turns inactive or fails the filter is replaced on this pass. A good one is
        // kept until the timer runs out: with 2 seconds and checks 0.2 apart, for about ten
        // passes, after which a nearer item can win.
        if (CurrentTarget is { Object.IsActive: true } target && retryTimer > 0 && currentFilter.Validate(target))
        {
            return;
        }

        var found = FindNewItem();
        UnhighlightLastItem();
        // An item already on the player still becomes the target but is not lit;
        // OnDroppedItemHandler lights it once it is dropped.
        if (found && canHighlightItem && !currentTarget!.IsOnPlayer())
        {
            HighlightCurrentItem();
        }

        retryTimer = retryFindInterval;
    }

    /// <summary>Whether there is a target now that is not the one from before.</summary>
    private bool FindNewItem()
    {
        var item = FindValidItem();
        if (item == currentTarget)
        {
            return false;
        }

        // The old target is remembered even when nothing replaces it, so that the caller can take
        // its highlight off.
        lastHighlightedItem = currentTarget;
        currentTarget = item;
        return item is not null;
    }

    private ItemBase? FindValidItem()
    {
        return currentTargetId is not null && itemsByID.TryGetValue(currentTargetId, out var items)
            ? findItemStrategy.Find(currentFilter.Filter(items))
            : null;
    }

    private void HighlightCurrentItem() => SetGuided(currentTarget, true);

    private void UnhighlightCurrentItem() => SetGuided(currentTarget, false);

    private void UnhighlightLastItem() => SetGuided(lastHighlightedItem, false);

    private void DropCurrentTarget()
    {
        UnhighlightCurrentItem();
        currentTarget = null;
    }

    private void UpdateArrowPosition(Transform bird)
    {
        var target = CurrentTarget;
        var isFar = target is not null
            && Vector3.DistanceSquared(bird.Position, target.Transform.Position) > MathLib.Square(showArrowDistance);
        UpdateArrow(isFar, target);
    }

    private void UpdateArrow(bool show, ItemBase? target)
    {
        // The arrow is moved before it opens, so it doesn't appear at its previous place.
        if (show && target is not null)
        {
            arrow?.Transform.Position = target.Position;
            arrow?.Open();
        }
        else
        {
            arrow?.Hide();
        }
    }
}
