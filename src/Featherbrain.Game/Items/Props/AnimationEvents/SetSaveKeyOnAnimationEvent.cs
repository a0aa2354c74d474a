namespace Featherbrain.Game.Items;

/// <summary>Records for good that something happened, as a key whose mere presence counts.</summary>
public sealed class SetSaveKeyOnAnimationEvent : BaseExecuteOnAnimationEvent
{
    public required string saveKey;

    protected override void OnEventRaisedHandler() => UserData.Saves.Set(saveKey, string.Empty);
}
