/*
 * Each click takes one from currentCount and writes the new number to the label, if there is one.
 * At zero a click changes nothing, so the count can't go negative.
 */
namespace Featherbrain.Game.UI;

/// <summary>A button that counts its uses down to nothing.</summary>
public sealed class ToiletButton : Component
{
    public ToiletType type;
    public int maxUses = 3;
    public required Button button;
    public Label? countText;
    public int currentCount;
    public bool isCooldown;

    protected override void OnStart() => button.Clicked += OnClick;

    private void OnClick()
    {
        if (currentCount > 0)
        {
            currentCount--;
            countText?.Text = currentCount.ToString();
        }
    }
}
