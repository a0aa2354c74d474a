/*
 * Reads strings and whole numbers from Android's preferences through a Java helper class.
 * GetString and GetInt both go through Get, which has Cache fetch the helper and the current
 * activity and then calls the Java method of the same name. The handles are static and shared by
 * both calls. If a handle is missing or the Java side fails, the caller gets its own default back.
 */
using Featherbrain.Engine.Devices;
using Featherbrain.Engine.Scenes;

namespace Kv.Utils;

/// <summary>Reads the phone's own preference store, which the consent form writes and the engine's preferences don't see.</summary>
public static class PlayerPrefsNative
{
    public const string PluginClassName = "com.ravelock.utility.PlayerPrefsNativeAndroid";

    private static JavaClass? _apiClass;
    private static JavaObject? _apiInstance;
    private static object? _currentActivity;
    private static World? cachedFor;

    public static string GetString(string key, string valueDefault) => Get("GetString", key, valueDefault, "PlayerPrefsNative GetString is error: {0}");

    public static int GetInt(string key, int valueDefault) => Get("GetInt", key, valueDefault, "PlayerPrefsNative GetInt is error: {0}");

    private static T Get<T>(string method, string key, T valueDefault, string errorFormat)
    {
        try
        {
            // Kept inside the try, because looking up the classes can throw just as the call
            // itself can.
            Cache();
            if (_apiInstance is not null && _currentActivity is not null)
            {
                var result = _apiInstance.Call<T>(method, _currentActivity, key, valueDefault);
                Log.Info("SharePref " + key + " : " + Convert.ToString(result, System.Globalization.CultureInfo.InvariantCulture));
                return result;
            }

            Log.Info("remainMemory nullllll");
            return valueDefault;
        }
        catch (Exception problem) when (problem is JavaException or InvalidCastException)
        {
            var innermost = problem.GetBaseException();
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, errorFormat + "\n{1}", innermost.Message, innermost.StackTrace));
            return valueDefault;
        }
    }

    // The handles belong to one run; a new world starts with none.
    private static void Cache()
    {
        var bridge = Device.Current.Java;
        // Comparing worlds is what notices a new run, since static fields would otherwise carry
        // the old handles over.
        if (cachedFor != World.Current)
        {
            (_apiClass, _apiInstance, _currentActivity, cachedFor) = (null, null, null, World.Current);
        }

        if (_apiInstance is null)
        {
            _apiClass ??= bridge.FindClass(PluginClassName);
            // Anything that isn't a JavaObject becomes null here. Get then returns the default,
            // and the next call asks again with the class already found.
            _apiInstance = _apiClass.CallStatic("instance") as JavaObject;
        }

        _currentActivity ??= bridge.FindClass(JavaBridge.PlayerClassName).GetStatic("currentActivity");
    }
}
