namespace Featherbrain.Engine.Audio;

/// <summary>A tree of groups, whose levels are exposed as named parameters in decibels.</summary>
public sealed class SoundMixer
{
    private readonly Dictionary<string, MixerGroup> groupsByParameter = [];

    public MixerGroup AddGroup(string parameter, MixerGroup? parent = null)
    {
        var group = new MixerGroup(parent);
        groupsByParameter.Add(parameter, group);
        return group;
    }

    /// <summary>False when no group exposes the parameter.</summary>
    public bool SetDecibels(string parameter, float decibels)
    {
        if (!groupsByParameter.TryGetValue(parameter, out var group))
        {
            return false;
        }

        group.Level = decibels;
        return true;
    }

    public float? GetDecibels(string parameter) => groupsByParameter.GetValueOrDefault(parameter)?.Level;
}
