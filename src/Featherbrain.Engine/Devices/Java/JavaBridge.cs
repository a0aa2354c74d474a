namespace Featherbrain.Engine.Devices;

/// <summary>
/// The bridge to the phone's Java classes, as an in-process table of classes by name. Messages that the Java side sends to a
/// scene object are delivered on the next frame, on the main thread.
/// </summary>
public sealed class JavaBridge : IDeviceTicking
{
    /// <summary>The engine's own class, whose static field "currentActivity" holds the running activity.</summary>
    public const string PlayerClassName = "featherbrain.engine.GamePlayer";

    private readonly Dictionary<string, JavaClass> classes = [];
    private readonly Queue<(string ObjectName, string Method, string Argument)> messages = [];

    public JavaBridge() => Register(new PlayerClass());

    public void Register(JavaClass javaClass) => classes[javaClass.Name] = javaClass;

    /// <exception cref="JavaException">No class has that name.</exception>
    public JavaClass FindClass(string name) =>
        classes.GetValueOrDefault(name) ?? throw new JavaException($"ClassNotFoundException: {name}");

    public void SendMessage(string objectName, string method, string argument) => messages.Enqueue((objectName, method, argument));

    void IDeviceTicking.Tick()
    {
        for (var count = messages.Count; count > 0; count--)
        {
            var (objectName, method, argument) = messages.Dequeue();
            var receivers = World.Current.FindNamed(objectName)?.GetAll<Component>().OfType<IJavaMessageReceiver>() ?? [];
            foreach (var receiver in receivers)
            {
                Log.Guard(() => receiver.OnJavaMessage(method, argument));
            }
        }
    }

    private sealed class PlayerClass() : JavaClass(PlayerClassName)
    {
        private readonly Activity activity = new();

        public override object? GetStatic(string field) => field == "currentActivity" ? activity : base.GetStatic(field);
    }

    private sealed class Activity : JavaObject
    {
        public override object? Call(string method, params object?[] arguments) => throw JavaException.NoSuch(method, "Activity");
    }
}
