/*
 * Answers calls by method name for one full-screen ad, passing them to an AdSlot and turning the
 * slot's events into named messages. The call setupNativeKey has to come first: without a slot,
 * loading and showing reach no ad and isNativeFullLoaded gives false. Messages wait in the
 * bridge's queue until its tick, so the receiver never runs inside the call that caused them.
 */
using System.Globalization;

namespace Featherbrain.Engine.Devices;

/// <summary>
/// The native full-screen ad plugin: each instance holds one house ad, and tells the scene object it was given what
/// happened to it, by the plugin's message names.
/// </summary>
public sealed class NativeFullScreenAdPlugin(string name, Func<IAdSource> source, JavaBridge bridge) : JavaClass(name)
{
    /// <summary>
    /// The function is asked at each New, and the instance keeps the source it got.
    /// </summary>
    public override JavaObject New(params object?[] arguments) => new Instance(source(), bridge);

    private sealed class Instance(IAdSource source, JavaBridge bridge) : JavaObject
    {
        private AdSlot? slot;
        /// <summary>
        /// Empty until a load or show names an object; the latest name gets all later messages.
        /// </summary>
        private string receiver = "";

        public override object? Call(string method, params object?[] arguments)
        {
            switch (method, arguments)
            {
                // The first argument is ignored, but a null key or another count of arguments
                // falls through to the exception.
                case ("setupNativeKey", [_, string key]):
                    Setup(key);
                    return null;
                case ("loadNativeFull", [string objectName]):
                    // Set before sending, or the first onAdLoading would be dropped.
                    receiver = objectName;
                    // Queued before Load, so it precedes any result that Load raises at once.
                    Send("onAdLoading", "");
                    slot?.Load();
                    return null;
                case ("isNativeFullLoaded", []):
                    return slot?.IsReady ?? false;
                case ("showNativeFull", [string objectName]):
                    receiver = objectName;
                    slot?.Show();
                    return null;
                // The house's posters have one layout, so the switches change nothing.
                case ("setControlParams", [bool, bool, bool, _]):
                case ("setCloseButtonSize", [_]):
                case ("setCloseButtonCountdownTimer", [int]):
                    return null;
                default:
                    throw JavaException.NoSuch(method, "native ad");
            }
        }

        private void Setup(string key)
        {
            slot = source.Slot(AdFormat.NativeFullScreen, key);
            slot.Loaded += () => Send("onLoadSuccess", "");
            slot.LoadFailed += _ => Send("onLoadFail", "");
            slot.ShowFailed += _ => Send("onAdShowFailed", "");
            slot.Closed += () => Send("onAdClosed", "");
            // Amount and currency share one argument: 12000 micros in EUR arrive as "12000|EUR".
            slot.Paid += value => Send("OnAdPaidEvent", value.Micros.ToString(CultureInfo.InvariantCulture) + "|" + value.CurrencyCode);
        }

        private void Send(string method, string argument)
        {
            if (receiver.Length > 0)
            {
                bridge.SendMessage(receiver, method, argument);
            }
        }
    }
}
