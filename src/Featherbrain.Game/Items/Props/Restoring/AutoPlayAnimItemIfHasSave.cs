namespace Featherbrain.Game.Items;

/// <summary>Restores a <see cref="PlayAnimItem"/> by playing it, which also repeats its report.</summary>
public sealed class AutoPlayAnimItemIfHasSave : RestoreIfHasSave
{
    public required PlayAnimItem playAnimItem;

    public override int ExecutionOrder => 50000;

    protected override void Restore() => playAnimItem.PlayAndWaitAnimationComplete().Forget();
}
