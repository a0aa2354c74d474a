namespace Featherbrain.Game.Core;

/// <summary>A <see cref="TagTrigger"/> that adds tags.</summary>
public sealed class AddTagOnTriggerActorContainsTag : TagTrigger
{
    public string[] tagsToAdd = [];

    protected override void ChangeTags(ITagger tagger) => tagger.Add(tagsToAdd);
}
