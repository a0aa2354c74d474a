/*
 * Collects a star rating and acts on it when accepted. Star records the choice, Rate compares it
 * with the threshold, and both buttons end in CloseDirectly, which adds the click and vibration.
 */
namespace Featherbrain.Game.UI;

/// <summary>Asks for stars, and opens the store page when it gets enough.</summary>
public sealed class UIRate : UICanvas
{
    public required Button acceptButton;
    public required Button cancelButton;
    public required SceneObject[] stars;
    public string googlePlayBundleID = "";
    public string appstoreId = "";
    public int numberOfStarsShouldOpenStore = 4;

    [Inject]
    private IHapticService hapticService = null!;

    private int numberOfRatedStars;

    public void Star(int index)
    {
        // The index counts from zero: index 3 lights four stars and just reaches the default
        // threshold.
        numberOfRatedStars = index + 1;
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i].SetActive(i <= index);
        }
    }

    public void Rate()
    {
        // Below the threshold, or with no star picked, accepting saves nothing and only closes the
        // popup.
        if (numberOfRatedStars >= numberOfStarsShouldOpenStore)
        {
            RateInStore();
            DataManager.Ins.SaveRate();
        }

        CloseDirectly();
    }

    public void RateInStore() => Device.Current.Links.Open("market://details?id=" + googlePlayBundleID);

    public void PlaySoundAndVibrate()
    {
        AudioManager.Ins.PlayUI(SoundIds.ButtonClick);
        hapticService.Light();
    }

    public override void CloseDirectly()
    {
        base.CloseDirectly();
        PlaySoundAndVibrate();
    }

    protected override void OnWake()
    {
        acceptButton.Clicked += Rate;
        cancelButton.Clicked += CloseDirectly;
    }
}
