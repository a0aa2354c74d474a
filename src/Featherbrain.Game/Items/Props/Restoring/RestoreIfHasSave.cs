namespace Featherbrain.Game.Items;

/// <summary>Replays, at start, the end of a set piece whose key is in the save store.</summary>
public abstract class RestoreIfHasSave : Component
{
    public required string saveKey;

    protected abstract void Restore();

    protected override void OnStart()
    {
        if (UserData.Saves.Has(saveKey))
        {
            Restore();
        }
    }
}
