namespace Featherbrain.Content.Templates;

/// <summary>Chars away over the time that its fuel burns, from where the fire took hold.</summary>
internal sealed class BurnsAway(IFirable fuel, BurnEffect look, float seconds) : Component
{
    private bool isBurning;

    protected override void OnUpdate()
    {
        if (!isBurning && !fuel.CanFire())
        {
            isBurning = true;
            look.burnSpeed = 1 / seconds;
            look.StartBurnAt(Transform.Position);
        }
    }
}
