namespace Featherbrain.Desktop.Hosting;

/// <summary>Hardware that lives as long as the window. The devices are listed in <see cref="GameWindow"/>.</summary>
internal interface IWindowDevice : IDisposable
{
    /// <summary>Before anything in the world wakes.</summary>
    void Attach(World world);

    /// <summary>Every frame, after the window's events were read.</summary>
    void BeforeStep()
    {
    }

    void OnFocusLost()
    {
    }
}
