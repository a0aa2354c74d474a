namespace Featherbrain.Engine.Devices;

/// <summary>A component that answers the messages the Java side sends to its object by name.</summary>
public interface IJavaMessageReceiver
{
    void OnJavaMessage(string method, string argument);
}
