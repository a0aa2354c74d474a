/*
 * Hands out one shared reader through the static method "instance"; its calls read
 * UserData.Preferences by key, with the caller's fallback.
 */
namespace Featherbrain.Engine.Devices;

/// <summary>The phone's own preference store, which here is the game's preferences file, reached through the bridge.</summary>
public sealed class NativePreferencesPlugin(string name) : JavaClass(name)
{
    private readonly Reader instance = new();

    public override object? CallStatic(string method, params object?[] arguments) => method == "instance" ? instance : base.CallStatic(method, arguments);

    private sealed class Reader : JavaObject
    {
        /// <summary>
        /// The first argument must not be null but is otherwise unused. The fallback's type must
        /// match too: GetInt with a string fallback throws JavaException.
        /// </summary>
        public override object? Call(string method, params object?[] arguments) => (method, arguments) switch
        {
            ("GetString", [not null, string key, string fallback]) => UserData.Preferences.Get(key, fallback),
            ("GetInt", [not null, string key, int fallback]) => UserData.Preferences.Get(key, fallback),
            _ => throw JavaException.NoSuch(method, "PlayerPrefsNativeAndroid"),
        };
    }
}
