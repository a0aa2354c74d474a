namespace Featherbrain.Game.Contracts;

/// <summary>The flavours of a build.</summary>
public enum ScriptingDefine
{
    Development,
    Release,
    Marketing,
    Editor,
}
