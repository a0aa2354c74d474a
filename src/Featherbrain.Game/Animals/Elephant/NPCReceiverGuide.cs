/*
 * Passes questions about items on to the INPCReceiver found on the same object at wake, and
 * answers false when there is none. ShowGuide switches the visual, and disabling the component
 * hides it.
 */
namespace Featherbrain.Game.Animals;

/// <summary>The cue on an animal while the bird aims at it with something it would take.</summary>
public sealed class NPCReceiverGuide : Component, INPCReceiverGuide
{
    public SceneObject? guideVisual;
    public Outline? outline;
    public Transform? itemReceiveTransform;

    private INPCReceiver? npcReceiver;
    private bool isGuideActive;

    public bool CanReceiveItem() => npcReceiver?.CanReceiveItem() ?? false;

    public bool WantsItem(ItemBase item) => npcReceiver?.WantsItem(item) ?? false;

    /// <summary>
    /// Falls back to this object's own transform when no receiving point is set.
    /// </summary>
    public Transform GetItemReceiveTransform() => itemReceiveTransform ?? Transform;

    public void ShowGuide(bool show)
    {
        // Only a change of value reaches the visual.
        if (show == isGuideActive)
        {
            return;
        }

        isGuideActive = show;
        guideVisual?.SetActive(show);
    }

    protected override void OnWake()
    {
        npcReceiver = Object.Get<INPCReceiver>();
        outline ??= Object.GetInChildren<Outline>();
        ShowGuide(false);
    }

    protected override void OnDisable() => ShowGuide(false);
}
