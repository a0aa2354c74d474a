/*
 * Polls the device's consent service on late update and shows or hides a popup to match, so the
 * service's state, not the buttons, decides when the dialog is up. Build puts the component on the
 * services object and the popup on a child of it, so switching the popup off leaves the polling
 * running.
 */
namespace Featherbrain.Content.Ads;

/// <summary>Asks the player about personalised ads whenever the consent service wants an answer.</summary>
public sealed class ConsentDialog : Component
{
    private const int Order = 1100;

    public required SceneObject dialog;

    public static ConsentDialog Build(SceneObject services)
    {
        var root = services.AddChild("Consent");
        var panel = root.MakePopup("consent_title", 1180, 580);
        root.Require<Canvas>().SortingOrder = Order;
        panel.AddIcon(MenuIcons.Duchess, 200, -400, -230, Anchor.Top).Rect.Add(new Sway { Rock = 4, Period = 2.4f });
        panel.AddRect("Question", Anchor.Top, 110, -230, 820, 200).AddText("consent_question", 40, alignX: 0);
        var dialogComponent = services.Add(new ConsentDialog { dialog = root });
        panel.AddWideButton("consent_agree", Palette.Grass, 260, 440, [Key.Enter]).Clicked += () => Answer(agrees: true);
        panel.AddWideButton("consent_refuse", Palette.Stone, -260, 440, [Key.Escape]).Clicked += () => Answer(agrees: false);
        root.SetActive(false);
        return dialogComponent;
    }

    protected override void OnLateUpdate()
    {
        // Under a consent service other than LocalConsent the pattern fails, and the dialog stays
        // hidden.
        bool asks = Device.Current.Consent is LocalConsent { IsFormShowing: true };
        if (dialog.IsActiveSelf != asks)
        {
            dialog.SetActive(asks);
        }
    }

    private static void Answer(bool agrees) => (Device.Current.Consent as LocalConsent)?.Answer(agrees);
}
