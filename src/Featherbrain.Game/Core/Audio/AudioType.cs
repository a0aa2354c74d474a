namespace Featherbrain.Game.Core;

/// <summary>Which mixer group a sound goes through.</summary>
public enum AudioType
{
    BGM = 0,
    SFX = 1,
    Voice = 2,
    UI = 3,
}
