namespace Featherbrain.Game.Core;

/// <summary>A <see cref="TagTrigger"/> that removes tags.</summary>
public sealed class RemoveTagOnTriggerActorContainsTag : TagTrigger
{
    public string[] tagsToRemove = [];

    protected override void ChangeTags(ITagger tagger) => tagger.Remove(tagsToRemove);
}
