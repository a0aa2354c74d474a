namespace Featherbrain.Content.Loading;

/// <summary>The scene the game starts in: the ad services, and the parrot under the title while the zoo is built behind the bar.</summary>
public static class LoadingScene
{
    public const string Name = "Loading";

    /// <summary>Seconds the bar takes to fill.</summary>
    public const float LoadingTime = 3;

    public static Scene Create() => new(Name, [LoadingSound.Build, AdServices.Build, LoadingView.Build]);
}
