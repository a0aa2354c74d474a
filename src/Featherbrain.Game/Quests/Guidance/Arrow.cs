namespace Featherbrain.Game.Quests;

/// <summary>A floating marker that pops in and out.</summary>
public sealed class Arrow : Component
{
    private const float HideSeconds = 0.2f;

    private static readonly int ShowHash = Animator.Hash("Show");
    private static readonly int HideHash = Animator.Hash("Hide");

    public required Animator animator;

    private bool isShowing;

    public bool IsShowing => isShowing;

    public void Open()
    {
        if (!isShowing)
        {
            isShowing = true;
            Object.SetActive(true);
            animator.SetTrigger(ShowHash);
        }
    }

    public void Hide()
    {
        if (isShowing)
        {
            isShowing = false;
            animator.SetTrigger(HideHash);
            DisableWhenHidden().Forget();
        }
    }

    public void DisableGameObject() => Object.SetActive(false);

    // An arrow that was built switched off wakes only when it is first opened.
    protected override void OnWake() => Object.SetActive(isShowing);

    private async FrameTask DisableWhenHidden()
    {
        await Wait.Seconds(HideSeconds, DestroyToken);
        if (!isShowing)
        {
            DisableGameObject();
        }
    }
}
